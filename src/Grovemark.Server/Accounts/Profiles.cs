/*
 * Gathers the player data that a login answers with, and lets a player change name and icon.
 * ReadCombinedData only reads, while ChangeName and SetAvatar check the request first, then change
 * the loaded account and leave storing it to the caller. ChangeName and the account seeder share
 * CheckName, and each looks separately for an account whose name reads alike. A broken rule ends
 * in a ServiceException, but a taken name is an ordinary answer.
 */
using System.Buffers;
using System.Collections.Frozen;
using System.Globalization;
using System.Text;

namespace Grovemark.Server.Accounts;

/// <summary>A player's own data, name and icon.</summary>
internal static class Profiles
{
    /// <summary>
    /// Blanks other than line and paragraph separators are missing here because IsVisible tests
    /// white space itself, to let the plain space through.
    /// </summary>
    private static readonly UnicodeCategory[] HiddenCategories =
    [
        UnicodeCategory.Control,
        UnicodeCategory.Format,
        UnicodeCategory.Surrogate,
        UnicodeCategory.PrivateUse,
        UnicodeCategory.OtherNotAssigned,
        UnicodeCategory.LineSeparator,
        UnicodeCategory.ParagraphSeparator,
    ];

    /// <summary>Letters, marks and symbols that draw nothing: fillers, the braille blank, joiners and variation selectors.</summary>
    private static readonly FrozenSet<int> HiddenRunes = new[]
    {
        0x034F, 0x115F, 0x1160, 0x17B4, 0x17B5, 0x2800, 0x3164, 0xFFA0,
    }.Concat(Enumerable.Range(0x180B, 5)).Concat(Enumerable.Range(0xFE00, 16)).Concat(Enumerable.Range(0xE0100, 240))
        .ToFrozenSet();

    /// <summary>
    /// Login calls this after it has set LastLogin and dropped unknown missions, so the answer
    /// shows the account as it is then saved.
    /// </summary>
    public static CombinedData ReadCombinedData(Call call)
    {
        var player = call.Player;
        // Values are text, so the records go in as JSON strings.
        var playerData = new Dictionary<string, string>
        {
            [DataKeys.PlayerInfo] = WireJson.Write(call.Info),
            [DataKeys.Evolution] = WireJson.Write(call.Progress.Evolution),
            [DataKeys.DiscoveryStep] = call.Progress.DiscoveryStep.ToString(CultureInfo.InvariantCulture),
        };
        // Other players get no such key, rather than a false one.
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
        // Price 0 passes only while the account has no name; afterwards the request must state
        // exactly ChangePrice.
        Refuse.Unless(price == UserNames.ChangePrice || (price == 0 && call.Player.Name is null), "The price is wrong.");
        if (call.Stores.Accounts.FindIdByLookAlikeName(name) is not null)
        {
            // Answered before Spend, so a taken name costs nothing.
            return new FunctionAnswer(FunctionAnswer.Taken);
        }

        call.Inventory.Spend(CurrencyType.STARTFUEL, price);
        call.Player.Name = name;
        return new FunctionAnswer(FunctionAnswer.Ok);
    }

    /// <summary>Answers the name as it is stored.</summary>
    public static string CheckName(string typed)
    {
        // Normalised first, so that the checks judge the form that is stored; callers must keep
        // the returned name, not the typed one.
        string name = UserNames.Normalise(typed);
        Refuse.Unless(
            UserNames.LengthOf(name) is >= UserNames.MinLength and <= UserNames.MaxLength, "The name is too short or too long.");
        Refuse.Unless(
            UserNames.HasValidCharacters(name) && IsVisible(name) && !NameFolding.MixesScripts(name),
            "The name has invalid characters.");
        return name;
    }

    /// <summary>
    /// Whether every character of a name shows. One that does not, such as a zero-width space, a bidi control or a
    /// filler that draws as a blank, makes a name that looks like another; the plain space is the one blank allowed.
    /// </summary>
    private static bool IsVisible(string name)
    {
        for (var rest = name.AsSpan(); !rest.IsEmpty;)
        {
            // A lone surrogate fails to decode and counts as hidden. In "A", U+00A0, "B", the A
            // passes and the no-break space ends the loop with false.
            if (Rune.DecodeFromUtf16(rest, out var rune, out int length) != OperationStatus.Done
                || HiddenCategories.Contains(Rune.GetUnicodeCategory(rune)) || HiddenRunes.Contains(rune.Value)
                || (Rune.IsWhiteSpace(rune) && rune.Value != ' '))
            {
                return false;
            }

            // A rune takes one or two UTF-16 units, so the step is the decoded length.
            rest = rest[length..];
        }

        return true;
    }

    public static Nothing SetAvatar(Call call, AvatarRequest request)
    {
        // NumberStyles.None takes digits alone, without sign or spaces, up to 65535.
        if (!ushort.TryParse(request.Avatar, NumberStyles.None, CultureInfo.InvariantCulture, out ushort id))
        {
            throw ServiceException.BadRequest("The avatar must be an icon id.");
        }

        bool owned = call.Title.Catalog.Icons.Any(icon => icon.IconId == id && call.Inventory.Owns(icon.Id));
        Refuse.Unless(id <= EconomyRules.LastFreeIcon || owned, "The icon is locked.");
        // Written back from the number, so "007" is stored as "7".
        call.Player.Avatar = id.ToString(CultureInfo.InvariantCulture);
        return Nothing.Value;
    }
}
