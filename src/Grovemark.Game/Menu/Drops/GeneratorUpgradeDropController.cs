/*
 * Flies an icon to the generator of the given currency type in the evolution panel, and calls
 * Upgrade on it when the icon lands. Initialise fills in the drop, looks the generator up and
 * starts Fly, or destroys the object if there is no target. Disabling the object destroys it too,
 * during play after refreshing a generator that is still active.
 */
namespace Grovemark.Game.Menu.Drops;

/// <summary>An evolution card's icon, which flies to the generator that it upgrades.</summary>
public sealed class GeneratorUpgradeDropController : WidgetComponent<Widget>
{
    private const float LingerSeconds = 0.3f;
    private const string AddEvent = "event:/gui/ui_char_level_upgrade";

    private static readonly SoundInstance AddEventInstance = new(AddEvent);

    private EvolutionGeneratorController? _target;

    public required Label AmountText { get; init; }

    public required Image DropImage { get; init; }

    public required UiParticles ParticleImage { get; init; }

    /// <summary>What flies: the image and its particles.</summary>
    public required Widget Drop { get; init; }

    public void Initialise(CurrencyType type, Sprite icon)
    {
        (AmountText.Text, DropImage.Sprite, ParticleImage.Sprite) = (MenuText.Localized("GeneratorUpgrade"), icon, icon);
        _target = MenuSceneController.GetMenuInstance()?.GetEvolutionPanel().GetGenerator(type);
        if (_target is null)
        {
            Log.Info("No currency drop target.");
            SceneObject.Destroy();
            return;
        }

        StartRoutine(Fly(_target));
    }

    protected override void OnDisable()
    {
        // This also runs when the flight is cut short before target.Upgrade() was reached.
        if (KorvalenHelper.IsGamePlaying() && _target is { IsActiveAndEnabled: true })
        {
            _target.Refresh();
        }

        SceneObject.Destroy();
    }

    private IEnumerator<Wait> Fly(EvolutionGeneratorController target)
    {
        DropImage.Alpha = 0;
        yield return Wait.RealSeconds(Rng.Cosmetic.Range(0, DropFlight.LongestFirstWait));
        // Drop moves as a whole, but only its image fades in.
        yield return Wait.For(DropFlight.Fly(Drop, DropImage, target.GetImage()));

        AddEventInstance.Start();
        target.Upgrade();
        ParticleImage.Stop();
        // From full alpha this takes about a second of unscaled time, while the scale grows by
        // about 1 on each axis.
        while (DropImage.Alpha > 0)
        {
            DropImage.Alpha -= Time.UnscaledDelta;
            DropImage.Scale += new Vector2(Time.UnscaledDelta);
            yield return Wait.Frame;
        }

        yield return Wait.RealSeconds(LingerSeconds);
        SceneObject.Destroy();
    }
}
