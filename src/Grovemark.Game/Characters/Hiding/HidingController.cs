namespace Grovemark.Game.Characters.Hiding;

/// <summary>Something that darkness hides and light reveals.</summary>
public abstract partial class HidingController : KorvalenNetworkBehaviour
{
    public virtual void Reveal(int tick) => throw new NotImplementedException();

    public virtual bool GetIsHidden() => throw new NotImplementedException();

    public virtual bool IsCompletelyRevealed() => throw new NotImplementedException();

    public int GetRevealedTick() => throw new NotImplementedException();

    public virtual void SetDisabled(bool disabled) => throw new NotImplementedException();
}
