namespace Grovemark.Game.Backend.Social;

/// <summary>A player's public profile, as the menus and the lobby show it.</summary>
public class KorvalenPlayer
{
    /// <summary>Two heartbeats and a minute to spare.</summary>
    private static readonly TimeSpan OnlineWindow = TimeSpan.FromMinutes(11);

    public event Action? Updated;

    public string AccountId { get; set; } = "";

    public string UserName { get; set; } = "";

    public int Skulls { get; set; }

    public ushort Icon { get; set; }

    public bool Ai { get; set; }

    public DateTime? Created { get; set; }

    public DateTime? LastLogin { get; set; }

    public DateTime? LastOnline { get; set; }

    /// <summary>Takes a newer reading of the same player, so that screens holding this record see it.</summary>
    public virtual void UpdatePlayer(KorvalenPlayer other)
    {
        AccountId = other.AccountId;
        UserName = other.UserName;
        Skulls = other.Skulls;
        Icon = other.Icon;
        Created = other.Created;
        LastLogin = other.LastLogin;
        LastOnline = other.LastOnline;
        RaiseUpdated();
    }

    public DateTime GetLastOnlineTime()
    {
        if (Ai)
        {
            return Time.UtcNow;
        }

        return (LastLogin > LastOnline ? LastLogin : LastOnline ?? LastLogin) ?? Time.UtcNow;
    }

    public void SetOnlineNow()
    {
        LastOnline = Time.UtcNow;
        RaiseUpdated();
    }

    public bool IsOnline() => GetLastOnlineTime() + OnlineWindow > Time.UtcNow;

    protected void RaiseUpdated() => Updated?.Invoke();
}
