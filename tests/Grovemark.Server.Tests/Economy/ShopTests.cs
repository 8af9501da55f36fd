/*
 * Checks that currency exchanges hold up against parallel calls and false counts or prices, and
 * that paging loses nothing. The exchange tests run against a seeded player, while the paging test
 * calls Shop.PageOf directly.
 */
using static Grovemark.Protocol.Economy.CurrencyType;

namespace Grovemark.Server.Tests.Economy;

public sealed class ShopTests : ServerTest
{
    [Fact]
    public async Task Parallel_spends_never_overdraw()
    {
        var player = await NewPlayerWith((STARTFUEL, 210));
        // Record.ExceptionAsync turns each refusal into a value, so WhenAll waits for all 60
        // calls. At 20 starfuel each, 210 pays for 10 and leaves 10.
        var failures = await Task.WhenAll(Enumerable.Range(0, 60).Select(_ =>
            Record.ExceptionAsync(() => player.Run(ServerFunctions.CurrencyPurchase, new { type = CREDIT, starfuel = 20 }))));

        Assert.Equal(10, failures.Count(failure => failure is null));
        Assert.Equal(50, failures.Count(failure => failure is ServiceException { Code: ServiceErrorCode.Refused }));
        Assert.Equal((10, 600), (await player.Amount(STARTFUEL), await player.Amount(CREDIT)));
    }

    [Fact]
    public async Task A_merged_exchange_charges_the_servers_price_for_each_press()
    {
        var player = await NewPlayerWith((STARTFUEL, 70));

        // The last count times 20 wraps round to 4 in 32 bits.
        foreach (int opCount in new[] { 0, -3, 4, 214_748_365 })
        {
            // Four presses would cost 80 of the 70 held, while the wrapped price of 4 would look
            // affordable.
            await player.Refused(ServerFunctions.CurrencyPurchase, new { type = CREDIT, starfuel = 20, opCount });
        }

        await player.Refused(ServerFunctions.CurrencyPurchase, new { type = STARTFUEL, starfuel = 20 });
        // The game claims a price of 1, but three presses take 60.
        await player.Run(ServerFunctions.CurrencyPurchase, new { type = TIER_POINT, starfuel = 1, opCount = 3 });
        Assert.Equal((10, 60), (await player.Amount(STARTFUEL), await player.Amount(TIER_POINT)));
    }

    /// <summary>
    /// A full last page ends the list: 100 items give two pages, with no empty third.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(100, new[] { 50, 50 })]
    [InlineData(120, new[] { 50, 50, 20 })]
    public void Pages_hold_every_item_once(int count, int[] sizes)
    {
        int[] items = [.. Enumerable.Range(0, count)];
        List<ItemPage<int>> pages = [Shop.PageOf(items, new PageRequest())];
        while (pages[^1].Continuation is { } continuation)
        {
            pages.Add(Shop.PageOf(items, new PageRequest(continuation)));
        }

        Assert.Equal(sizes, pages.Select(page => page.Items.Count));
        Assert.Equal(items, pages.SelectMany(page => page.Items));
    }
}
