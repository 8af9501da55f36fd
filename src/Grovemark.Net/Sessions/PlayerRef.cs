namespace Grovemark.Net.Sessions;

/// <summary>A player of a session. Ids start at 1 and are never reused, so one who rejoins has a new one.</summary>
public readonly record struct PlayerRef(int PlayerId)
{
    public static PlayerRef None => default;

    public bool IsNone => !IsRealPlayer;

    public bool IsRealPlayer => PlayerId > 0;

    public override string ToString() => IsRealPlayer ? $"[Player:{PlayerId}]" : "[Player:None]";
}
