using System.Globalization;

namespace Grovemark.Server.Accounts;

/// <summary>A player's own data, name and icon.</summary>
internal static class Profiles
{
    public static CombinedData ReadCombinedData(Call call)
    {
        var player = call.Player;
        var playerData = new Dictionary<string, string>
        {
            [DataKeys.PlayerInfo] = WireJson.Write(call.Info),
            [DataKeys.Evolution] = WireJson.Write(call.Progress.Evolution),
            [DataKeys.DiscoveryStep] = call.Progress.DiscoveryStep.ToString(CultureInfo.InvariantCulture),
        };
        if (player.Tester)
        {
            playerData[DataKeys.Tester] = bool.TrueString;
        }

        var identities = new AccountInfo(
            GooglePlayerId: call.Stores.Logins.FindSubject(LoginProvider.Google, player.Id),
            AppleSubjectId: call.Stores.Logins.FindSubject(LoginProvider.Apple, player.Id));
        var statistics = call.Stores.Statistics.GetAll(player);
        return new CombinedData(call.Title.TitleData, playerData, statistics, player.Profile, identities);
    }

    public static FunctionAnswer ChangeName(Call call, Arguments arguments)
    {
        string name = CheckName(arguments.Text("username"));
        int price = arguments.Int("price");
        Refuse.Unless(price == UserNames.ChangePrice || (price == 0 && call.Player.Name is null), "The price is wrong.");
        if (call.Stores.Accounts.FindIdByName(name) is not null)
        {
            return new FunctionAnswer(FunctionAnswer.Taken);
        }

        call.Inventory.Spend(CurrencyType.STARTFUEL, price);
        call.Player.Name = name;
        return new FunctionAnswer(FunctionAnswer.Ok);
    }

    /// <summary>Answers the name as it is stored.</summary>
    public static string CheckName(string typed)
    {
        string name = UserNames.Normalise(typed);
        Refuse.Unless(name.Length is >= UserNames.MinLength and <= UserNames.MaxLength, "The name is too short or too long.");
        Refuse.Unless(UserNames.HasValidCharacters(name) && !name.Any(char.IsControl), "The name has invalid characters.");
        return name;
    }

    public static Nothing SetAvatar(Call call, AvatarRequest request)
    {
        if (!ushort.TryParse(request.Avatar, NumberStyles.None, CultureInfo.InvariantCulture, out ushort id))
        {
            throw ServiceException.BadRequest("The avatar must be an icon id.");
        }

        bool owned = call.Title.Catalog.Icons.Any(icon => icon.IconId == id && call.Inventory.Owns(icon.Id));
        Refuse.Unless(id <= EconomyRules.LastFreeIcon || owned, "The icon is locked.");
        call.Player.Avatar = id.ToString(CultureInfo.InvariantCulture);
        return Nothing.Value;
    }
}
