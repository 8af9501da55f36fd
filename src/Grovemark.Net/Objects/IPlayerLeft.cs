namespace Grovemark.Net.Objects;

/// <summary>For a networked component to be told that a player left. What the player held already has no holder.</summary>
public interface IPlayerLeft
{
    void PlayerLeft(PlayerRef player);
}
