namespace Grovemark.Game.Menu.Requests;

/// <summary>Shows an amount against its goal.</summary>
internal static class SliderExtensions
{
    public static void ShowProgress(this Slider slider, float value, float goal)
    {
        slider.MaxValue = goal;
        slider.Value = value;
    }
}
