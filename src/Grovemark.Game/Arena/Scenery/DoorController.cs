namespace Grovemark.Game.Arena.Scenery;

/// <summary>
/// Opens a door for whoever comes near. The door stops nobody; its animation may move a collider that stops light.
/// </summary>
public sealed class DoorController : PresenceSensor
{
    private const float LeastOpenTime = 1;

    public required SoundEmitter OpenAudio { get; init; }

    public required SoundEmitter CloseAudio { get; init; }

    public bool Opened { get; private set; }

    private Animator Animator => field ??= RequireComponent<Animator>();

    protected override void Wake() => CheckInterval *= Rng.Range(0.95f, 1.01f);

    protected override void FixedUpdate()
    {
        if (!TakeTurn() || IsAnybodyNear() == Opened)
        {
            return;
        }

        Opened = !Opened;
        Animator.SetBool("open", Opened);
        if (Opened)
        {
            PostponeSearch(LeastOpenTime);
            OpenAudio.Play();
            CloseAudio.Stop();
        }
        else
        {
            CloseAudio.Play();
        }
    }
}
