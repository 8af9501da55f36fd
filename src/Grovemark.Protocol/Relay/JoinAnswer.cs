namespace Grovemark.Protocol.Relay;

/// <summary>The session that a peer has been seated in, as it stands at that moment.</summary>
/// <param name="Players">Each player's id, oldest first, with the object registered as its own.</param>
public sealed record JoinAnswer(
    string Name,
    int LocalPlayer,
    int Tick,
    int MaxPlayers,
    bool IsOpen,
    SessionScene Scene,
    SessionProperties Properties,
    IReadOnlyList<(int Player, NetworkId Object)> Players)
{
    public void Write(WireWriter writer)
    {
        writer.Text(Name).Natural(LocalPlayer).Natural(Tick).Natural(MaxPlayers).Bool(IsOpen);
        Scene.Write(writer);
        Properties.Write(writer);
        foreach (var (player, id) in Players)
        {
            writer.Natural(player).Id(id);
        }
    }

    public static JoinAnswer Read(ref WireReader reader)
    {
        List<(int, NetworkId)> players = [];
        var answer = new JoinAnswer(
            reader.Text(),
            reader.Natural(NetworkId.MaxSpawner),
            reader.Natural(),
            reader.Natural(),
            reader.Bool(),
            SessionScene.Read(ref reader),
            SessionProperties.Read(ref reader),
            players);
        while (reader.HasMore)
        {
            players.Add((reader.Natural(), reader.Id()));
        }

        return answer;
    }
}
