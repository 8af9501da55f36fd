namespace Grovemark.Protocol.Relay;

/// <summary>The scene that a session plays in.</summary>
/// <param name="BuildIndex">The scene, or -1 while the session has loaded none.</param>
/// <param name="Load">How many loads the session has had; it keeps the ids of scene objects unique.</param>
/// <param name="Loader">The player who holds the scene's objects to begin with, or 0 once that player has left.</param>
public readonly record struct SessionScene(int BuildIndex, int Load, int Loader)
{
    public static SessionScene None => new(-1, 0, 0);

    public void Write(WireWriter writer) => writer.Signed(BuildIndex).Natural(Load).Natural(Loader);

    public static SessionScene Read(ref WireReader reader) => new(reader.Signed(), reader.Natural(), reader.Natural());
}
