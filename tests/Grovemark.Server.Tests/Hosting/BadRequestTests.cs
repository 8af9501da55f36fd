/*
 * Sends malformed, unknown or unauthorised requests to a running server and checks that each is
 * answered with the expected client error as a readable ServiceError. The first test goes past the
 * typed calls of TestPlayer and posts literal paths, bodies and tickets, with a snapshot of one
 * player's account on either side. The second takes the function names by reflection and runs each
 * without parameters.
 */
namespace Grovemark.Server.Tests.Hosting;

public sealed class BadRequestTests : ServerTest
{
    [Fact]
    public async Task A_malformed_request_gets_a_clear_client_error_and_changes_nothing()
    {
        var player = await NewPlayerWith((CurrencyType.STARTFUEL, 100));
        string before = await player.Snapshot();
        string ticket = player.Session.Ticket;
        // The opCount of 4294967297 is 2^32 + 1, which would pass as 1 if it were cut to 32 bits.
        // The 40,000 characters of padding make a body too long rather than wrong, hence 413 in
        // place of 400.
        const string Exchange = "/functions/CurrencyPurchase";
        (string Path, string Body, string? Ticket, int Status)[] requests =
        [
            (Exchange, """{"type":1}""", null, 401),
            (Exchange, """{"type":1}""", "forged", 401),
            ("/realtime/negotiate", "", null, 401),
            ("/realtime/negotiate", "", "forged", 401),
            ("/realtime/negotiate", "", ticket, 400),
            (Exchange, """{"type":1""", ticket, 400),
            (Exchange, "", ticket, 400),
            (Exchange, "null", ticket, 400),
            (Exchange, "[1]", ticket, 400),
            (Exchange, """{"type":"1"}""", ticket, 400),
            (Exchange, """{"type":1,"opCount":1.5}""", ticket, 400),
            (Exchange, """{"type":1,"opCount":4294967297}""", ticket, 400),
            (Exchange, $$"""{"type":1,"pad":"{{new string('x', 40_000)}}"}""", ticket, 413),
            ("/functions/AddFriend", """{"username":"\ud800"}""", ticket, 400),
            ("/functions/MissionProgress", """{"index":3}""", ticket, 400),
            ("/functions/TutorialFinished", """{"hunter":true}""", ticket, 400),
            ("/functions/PlayerHeartbeat", """{"onlineFriends":"[1]","ltv":0}""", ticket, 400),
            ("/functions/Seed", "{}", ticket, 404),
            ("/functions/..%2f..%2fetc", "{}", ticket, 404),
            ("/functions/Seed.json", "{}", ticket, 404),
            ("/index.html", "{}", null, 404),
            (Routes.Login.Path, """{"provider":0}""", null, 400),
            (Routes.Login.Path, """{"provider":0,"secret":""}""", null, 400),
            (Routes.Login.Path, """{"provider":9,"secret":"x"}""", null, 400),
            (Routes.Purchase.Path, """{"itemId":"icon.3","price":null}""", ticket, 400),
            (Routes.Inventory.Path, """{"continuation":"-1"}""", ticket, 400),
        ];

        foreach (var request in requests)
        {
            using var response = await TestPlayer.Send(Server.Address, request.Path, request.Body, request.Ticket);
            string body = await response.Content.ReadAsStringAsync();
            // The copy differs from the request only in its status, so a failure shows the path,
            // body and ticket it belongs to.
            Assert.Equal(request, request with { Status = (int)response.StatusCode });
            Assert.True(body.Length > 0, $"{request.Path} was answered with an empty body.");
            var error = WireJson.Read<ServiceError>(body);
            Assert.Equal(request.Status, (int)error.Code);
            Assert.True(request.Status != 404 || error.Message == "No such call.", $"{request.Path}: {error.Message}");
        }

        Assert.Equal(before, await player.Snapshot());
    }

    [Fact]
    public async Task Every_named_function_is_served_and_survives_an_empty_parameter_map()
    {
        // A name that no route serves would bring a code other than the two allowed below, and so
        // fail.
        foreach (var name in typeof(ServerFunctions).GetFields().Select(field => $"{field.GetValue(null)}"))
        {
            // A new player for each name keeps the effects of one function out of the answer of
            // the next.
            var player = await NewPlayer();
            var failure = await Record.ExceptionAsync(() => player.Run(name));
            Assert.True(
                failure is null or ServiceException { Code: ServiceErrorCode.BadRequest or ServiceErrorCode.Refused },
                $"{name}: {failure?.Message}");
        }
    }
}
