namespace Grovemark.Game.Menu.Requests;

/// <summary>A view with a video button, which follows the videos' availability while it is shown.</summary>
public abstract class VideoOffer : Component
{
    protected abstract void RefreshVideo();

    protected override void OnEnable()
    {
        AdManager.Instance.AddOnAdAvailabilityChangeAction(RefreshVideo);
        RefreshVideo();
    }

    protected override void OnDisable()
    {
        if (KorvalenHelper.IsGamePlaying())
        {
            AdManager.Instance.RemoveOnAdAvailabilityChangeAction(RefreshVideo);
        }
    }
}
