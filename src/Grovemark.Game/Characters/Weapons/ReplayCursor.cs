namespace Grovemark.Game.Characters.Weapons;

/// <summary>How far this peer has replayed a networked 16-bit counter of events.</summary>
public struct ReplayCursor(ushort position)
{
    public ushort Position { get; private set; } = position;

    /// <summary>Moves on by one event if the counter is ahead, also when it has wrapped.</summary>
    public bool TryAdvance(ushort counter)
    {
        if (Position >= counter && counter + short.MaxValue >= Position)
        {
            return false;
        }

        Position++;
        return true;
    }
}
