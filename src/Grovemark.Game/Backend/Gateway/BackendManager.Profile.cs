/*
 * Changes the player's name and icon and looks up leaderboard positions. A name change waits for
 * the server before the local profile, the starfuel balance and AccountManager are updated,
 * whereas an icon change updates the profile first and only logs the server's answer.
 * UserNameAnswered turns the server's text into a result and makes the local changes for an
 * accepted name.
 */
namespace Grovemark.Game.Backend.Gateway;

public sealed partial class BackendManager
{
    /// <summary>
    /// SetUserName itself answers neither TOO_SHORT nor TOO_LONG, as it does not check the length.
    /// </summary>
    public enum SetUserNameResult
    {
        FAILED,
        TAKEN,
        TOO_SHORT,
        TOO_LONG,
        INVALID_CHARACTERS,
        SUCCESS,
    }

    /// <summary>The dialog checks the length; <paramref name="price"/> is in starfuel.</summary>
    public void SetUserName(string username, int price, Action<SetUserNameResult> result)
    {
        // Normalised first, so that the name checked, sent and stored is the same.
        var name = UserNames.Normalise(username);
        // The check answers true for a name that may be used, although its name suggests the
        // opposite.
        if (!AccountManager.CheckUserNameInvalidCharacters(name))
        {
            result(SetUserNameResult.INVALID_CHARACTERS);
            return;
        }

        var failed = Failure("SetUserName failed", () => result(SetUserNameResult.FAILED));
        AfterQueuedCalls(
            () => Send(
                Routes.Function(ServerFunctions.UsernameChange),
                new Dictionary<string, object> { ["username"] = name, ["price"] = price },
                answer => result(UserNameAnswered(answer, name, price)),
                failed),
            failed);
    }

    /// <summary>Shows the icon at once. If the back end refuses it, the next read takes it away again.</summary>
    public void ChangeIcon(PlayerIcon icon)
    {
        var avatar = $"{icon.IconId}";
        Log.Info($"Sending icon change update - {avatar}");
        // The record is replaced by a changed copy. While no profile has been read there is
        // nothing to change, and it stays null.
        _playerProfile = _playerProfile is null ? null : _playerProfile with { Avatar = avatar };
        Send(
            Routes.SetAvatar,
            new(avatar),
            _ => Log.Info($"Sending icon change success - {avatar}"),
            error => Log.Info($"Sending icon change failed - {error.Message}"));
    }

    public string GetLocalSkullStatistics() => SkullRanks.GetLocalSkullStatistics(Info.Continent, Info.Country);

    /// <summary>Answers the player's position from 0, or -1 when it is not known.</summary>
    public void GetLeaderboardPosition(bool global, Action<int> result)
    {
        Log.Info($"Refresh rank data {AsText(global)}");
        // A failed request and a player without a position both give -1. As 0 is the first place,
        // callers should test for a negative number and not for 0.
        Send(
            Routes.Leaderboard,
            new(global ? SkullStatistics : GetLocalSkullStatistics()),
            answer => result(answer.Position ?? -1),
            _ => result(-1));
    }

    /// <summary>
    /// Called on the word and not on the answer, so a null text compares as false instead of
    /// throwing. Case is ignored.
    /// </summary>
    private static bool Says(FunctionAnswer answer, string word) => word.Equals(answer.Text, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The two refusals return before any local change, so only an accepted name reaches the
    /// profile and the balance.
    /// </summary>
    private SetUserNameResult UserNameAnswered(FunctionAnswer answer, string name, int price)
    {
        if (answer.Text is null)
        {
            Log.Error("SetUserName failed empty result");
            return SetUserNameResult.FAILED;
        }

        if (Says(answer, FunctionAnswer.Taken))
        {
            Log.Info("SetUserName taken");
            return SetUserNameResult.TAKEN;
        }

        Log.Info("SetUserName success");
        // A name can be accepted before a profile has been read; a blank one is then made to hold
        // it.
        _playerProfile = (_playerProfile ?? new("", "", "", default, default)) with { DisplayName = name };
        // The floor of 0 keeps a negative price from adding starfuel: -5 spends 0, and 50 spends
        // 50.
        CurrencyManager.Instance.SpendCurrency(CurrencyType.STARTFUEL, Math.Max(price, 0), "username", "other");
        // Called last, so that whoever reacts to it finds the new name and balance in place.
        AccountManager.Instance.UsernameChanged();
        return SetUserNameResult.SUCCESS;
    }
}
