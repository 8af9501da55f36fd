namespace Grovemark.Game.Characters.Hiding;

/// <summary>
/// Hides a corpse from the hunters while no light falls on it, and swaps it for its remains once this peer may know that it
/// was eaten: a monster at once, a hunter when a light next finds it. While the character lives it does nothing.
/// </summary>
public sealed partial class EatableCorpseHidingController : CharacterLightHidingController
{
    private const int ShownTicks = 30;
    private const float RemainsTime = 15;

    private bool _revealedLocal;
    private bool _eaten;
    private bool _remainsShown;
    private bool _tempRevealed = true;

    public required SceneObject CharacterVisual { get; init; }

    public required SceneObject EatenCorpse { get; init; }

    /// <summary>What disappears for the hunters while the corpse lies in the dark.</summary>
    public IReadOnlyList<ICanLightHide> RegularHidingObjects { get; init; } = [];

    [Networked]
    private partial bool Revealed { get; set; }

    private static bool IsMonsterPeer => GameController.GetInstance().IsLocalPlayerMonster();

    public override bool GetIsHidden() => false;

    public override bool IsCompletelyRevealed() => true;

    public override void Reveal(int tick)
    {
        base.Reveal(tick);
        Revealed = true;
        _tempRevealed = true;
        SetRegularHiding(0);
    }

    public override void Die()
    {
        SetDisabled(false);
        base.Die();
    }

    public void SetEaten()
    {
        _eaten = true;
        Revealed = false;
        RevealChanged();
    }

    protected override void Spawned()
    {
        base.Spawned();
        if (!IsDead)
        {
            SetDisabled(true);
        }
    }

    protected override void Tick()
    {
        if (!IsDead || IsDespawned())
        {
            return;
        }

        if (Revealed != _revealedLocal)
        {
            RevealChanged();
        }

        if (_tempRevealed && Runner.Tick - ShownTicks > GetRevealedTick())
        {
            _tempRevealed = false;
            SetRegularHiding(1);
        }
    }

    protected override void SetLightHidePercentage()
    {
    }

    private void SetRegularHiding(float percentage)
    {
        if (IsMonsterPeer)
        {
            return;
        }

        for (var i = 0; i < RegularHidingObjects.Count; i++)
        {
            RegularHidingObjects[i].SetHidePercentage(percentage, doHide: true);
        }
    }

    // The flag reverts on a peer that does not hold the corpse, so the remains are latched.
    private void RevealChanged()
    {
        Log.Info($"Reveal changed {_revealedLocal}  - {Revealed}");
        _revealedLocal = Revealed;
        if (_eaten && !_remainsShown && (IsMonsterPeer || _revealedLocal))
        {
            _remainsShown = true;
            SetDisabled(true);
            Character?.DestroyCharacterObjectDelayed(RemainsTime);
        }

        CharacterVisual.SetActive(!_remainsShown);
        EatenCorpse.SetActive(_remainsShown);
    }
}
