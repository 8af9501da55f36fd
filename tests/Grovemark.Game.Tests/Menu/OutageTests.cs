using Grovemark.Playtest.Scenarios.Online;

namespace Grovemark.Game.Tests.Menu;

/// <summary>The server is a process of its own here, which is really killed and really started again.</summary>
public sealed class OutageTests : IDisposable
{
    private const string GuestId = "0b5e55ed-0000-4000-8000-0000000000aa";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly SeparateServer _server;

    public OutageTests()
    {
        _server = new SeparateServer(_folder.FullName);
        _ = _server.Address;
        _server.Seed(GuestId, "tester");
        TestLog.AllowError("Connection refused");
    }

    private static MenuSceneController Menu => MenuSceneController.GetInstance();

    private static bool IsErrorUp => GameDriver.FindButton("TryAgain") is not null;

    [IsolatedFact]
    public void Start_up_the_shop_and_a_search_each_report_a_dead_server_and_work_once_it_is_back()
    {
        using var game = GameDriver.Start(new() { Server = _server.Address, GuestId = GuestId });
        _server.StopDuring(() =>
        {
            game.Press("TryAgain");
            game.StepUntil(() => IsErrorUp);
        });
        TryAgain(game);

        // Another language makes the shop read its store again.
        foreach (var button in (string[])["Settings", "Language", "de-DE", "Back"])
        {
            game.Press(button);
        }

        _server.StopDuring(() =>
        {
            game.Press("Shop");
            game.StepUntil(() => IsErrorUp);
        });
        TryAgain(game);
        game.Press("Shop");
        game.StepUntil(Menu.ShopPanel.IsShown);
        game.Press("Home");

        _server.StopDuring(() =>
        {
            game.Press("Play");
            game.StepUntil(() => Menu.GetHomePanel().IsShown() && GameDriver.Shows("ConnectionLost"));
        });
        game.Press("Play");
        game.StepInRealTimeUntil(() => GameController.Current?.GetLocalPlayer() is not null);
    }

    public void Dispose()
    {
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    private static void TryAgain(GameDriver game)
    {
        game.Press("TryAgain");
        game.StepUntil(() => MenuSceneController.GetMenuInstance() is null);
        Assert.Equal("tester", game.WaitForMenu().GetHomePanel().Nickname.Text);
        game.AnswerUnlockChoice();
    }
}
