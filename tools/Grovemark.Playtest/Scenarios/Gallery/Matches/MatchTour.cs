namespace Grovemark.Playtest.Scenarios.Gallery.Matches;

/// <summary>A tour through real matches, one after another, on an account that has every character.</summary>
public abstract class MatchTour(string name) : Tour(name)
{
    protected static PlayerCharacterController Own => Hands.Own ?? throw new InvalidOperationException("Nobody is being played.");

    /// <summary>Leads the name of every picture that <see cref="Film"/> takes.</summary>
    protected string Reel { get; set; } = name;

    protected static string SideOf(int character) => ModelCatalog.HunterIds.Contains(character) ? "hunter" : "monster";

    protected override GameDriver Start(DriverOptions options)
    {
        var game = GameDriver.StartLoggedIn(options with { Account = GameDriver.Veteran });
        MainThread.Run(() => PerformanceManager.Instance.SetLOD(LODLevel.HIGH));
        return game;
    }

    /// <summary>Steps into a match until the local character stands in it.</summary>
    protected void Enter(MatchPlan plan)
    {
        Game.EnterMatch(plan);
        Game.StepUntil(() => Hands.Own is not null);
    }

    protected void Leave()
    {
        new Hands().LetGo();
        MainThread.Run(GameController.GetInstance().ExitMatch);
        Game.StepUntil(() => GameController.Current is null && SceneController.Current is not GameSceneController);
    }

    /// <summary>
    /// Takes a picture after each of the waits. They are numbered, so that a folder lists them as they happened.
    /// </summary>
    protected void Film(string moment, params ReadOnlySpan<float> waits)
    {
        foreach (var seconds in waits)
        {
            Look($"{Reel}-{Game.ShotCount:00}-{moment}", seconds);
        }
    }
}
