namespace Grovemark.Game.Characters.Hiding;

/// <summary>Hides a map object from the hunters until its holder has seen a light fall on it, and never again.</summary>
public sealed partial class ObjectPermanentLightHidingController : ObjectLightHidingController
{
    private bool _revealedLocal;

    [Networked]
    private partial bool Revealed { get; set; }

    public override void Reveal(int tick) => Revealed = true;

    public override bool CanBeRevealed() => !IsDespawned() && !Revealed && !Disabled;

    protected override void CheckForUnreveal()
    {
    }

    protected override void Tick()
    {
        base.Tick();
        if (IsDespawned() || Revealed == _revealedLocal)
        {
            return;
        }

        _revealedLocal = Revealed;
        if (_revealedLocal)
        {
            ShowUntil(Runner.Tick);
        }
        else
        {
            UnReveal();
        }
    }
}
