namespace Grovemark.Game.Characters.Hiding;

/// <summary>Hides a character in the dark, from its enemies only.</summary>
public class CharacterLightHidingController : HidingController, ICanSetCharacter, ICanDie
{
    /// <summary>Whether its body stays in view for good.</summary>
    public bool RevealOnDeath { get; init; } = true;

    protected KorvalenCharacterController? Character { get; private set; }

    protected bool IsDead { get; private set; }

    public void SetCharacter(KorvalenCharacterController character) => Character = character;

    public virtual void Die()
    {
        IsDead = true;
        if (RevealOnDeath)
        {
            Reveal(Runner.Tick);
        }
    }

    protected override bool PerformVisualHide() => Character?.GetSide() == CharacterSide.ENEMY;

    protected override void CheckForUnreveal()
    {
        if (!(IsDead && RevealOnDeath))
        {
            base.CheckForUnreveal();
        }
    }
}
