namespace Grovemark.Game.Menu.Requests;

/// <summary>The two waits that the menu's screens put a player through: a call to the back end, and a rewarded video.</summary>
internal static class MenuRequests
{
    /// <summary>Makes a call behind the waiting panel. A failure shows the network error dialog.</summary>
    public static void Send(Action<Action<bool>> call, Action succeeded, Action? failed = null)
    {
        var scene = MenuSceneController.GetInstance();
        Await(call, success =>
        {
            if (success)
            {
                succeeded();
                return;
            }

            failed?.Invoke();
            scene.GetOutgameErrorNetwork().Show();
        });
    }

    /// <summary>Shows a video behind the waiting panel. One that ends without its reward changes nothing.</summary>
    public static void WatchVideo(string placement, Action rewarded, string? rewardId = null) =>
        Await(done => AdManager.Instance.ShowVideo(placement, done, rewardId), granted =>
        {
            if (granted)
            {
                rewarded();
            }
        });

    /// <summary>Shows the waiting panel until the call answers. An answer that outlives the menu is dropped.</summary>
    public static void Await(Action<Action<bool>> call, Action<bool> answered)
    {
        var scene = MenuSceneController.GetInstance();
        scene.ShowWaitingPanel(true);
        call(success =>
        {
            if (scene.Exists())
            {
                scene.ShowWaitingPanel(false);
                answered(success);
            }
        });
    }

    /// <summary>Mirrors a reward that the back end has granted.</summary>
    public static void Credit(CurrencyType type, int amount) =>
        InventoryManager.Instance.AddItem(CurrencyManager.Instance.GetCurrencyBackendId(type), amount);
}
