namespace Grovemark.Playtest.Scenarios.Gallery;

/// <summary>
/// One walk through a part of the game, which stops wherever there is something to see. Every subclass is found by itself,
/// and each needs a process of its own.
/// </summary>
public abstract class Tour(string name)
{
    /// <summary>Long enough for a screen to slide in.</summary>
    private const float SettleSeconds = 0.7f;

    private GameDriver? _game;

    public string Name => name;

    protected GameDriver Game => _game ?? throw new InvalidOperationException("The tour has not started.");

    public static IEnumerable<Tour> All() => typeof(Tour).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
        .Select(Activator.CreateInstance)
        .OfType<Tour>()
        .OrderBy(tour => tour.Name);

    /// <summary>
    /// Walks the tour, tells the name of each stop as it stands there, and returns the number of pictures saved.
    /// </summary>
    public int Take(DriverOptions options, Action<string>? atStop = null)
    {
        using var game = _game = Start(options);
        game.Posed += atStop;
        Walk();
        return game.ShotCount;
    }

    /// <summary>The options hold the window's size, the language and the folder for the pictures.</summary>
    protected abstract GameDriver Start(DriverOptions options);

    protected abstract void Walk();

    protected void Look(string stop, float seconds = SettleSeconds)
    {
        Game.StepSeconds(seconds);
        Game.Shot(stop);
    }

    protected void Visit(string button, string stop, float seconds = SettleSeconds)
    {
        Game.Press(button);
        Look(stop, seconds);
    }
}
