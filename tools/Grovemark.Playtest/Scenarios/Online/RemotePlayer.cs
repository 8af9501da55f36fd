using System.Text.Json;

namespace Grovemark.Playtest.Scenarios.Online;

/// <summary>One player's device as the run sees it: a game that can be started, told what to do, closed and killed.</summary>
/// <param name="name">The account's name.</param>
/// <param name="arguments">The command line of an <see cref="OnlinePlayerScenario"/>.</param>
internal sealed class RemotePlayer(string name, string[] arguments) : IDisposable
{
    private ChildProgram? _game;
    private volatile PlayerStatus _status = new();
    private int _earlierErrors;

    public string Name => name;

    public PlayerStatus Status => _status;

    public int Errors => _earlierErrors + _status.ErrorsLogged;

    public bool HasCrashed => _game?.HasExited == true;

    public void Start()
    {
        (_earlierErrors, _status) = (Errors, new());
        _game = new ChildProgram(typeof(RemotePlayer), arguments, Read);
    }

    public void Tell(Order order) => _game?.Input.WriteLine(order);

    /// <summary>As by closing the window.</summary>
    public void Close()
    {
        _game?.Input.Close();
        _game?.WaitForExit();
        Kill();
    }

    public void Kill()
    {
        _game?.Dispose();
        _game = null;
    }

    public void Dispose() => Kill();

    private void Read(string line)
    {
        if (line.StartsWith(OnlinePlayer.StatusPrefix, StringComparison.Ordinal))
        {
            _status = JsonSerializer.Deserialize<PlayerStatus>(line[OnlinePlayer.StatusPrefix.Length..]) ?? _status;
        }
    }
}
