/*
 * Takes purchases from the shop's buy call through the local store's panel to the saved game, and
 * checks what the buyer is told, what gold is stored and which sales stay pending. A test makes a
 * ServicesBench, starts it, calls Buy, and then Answer clicks the panel and lets a second pass.
 * Outcomes collect in the answers list, in the order they arrive. Two benches given the same
 * folder play two launches of the game, since pending sales are read back from there. Disposing a
 * bench fails the test if an error was logged that it did not expect.
 */
using Holdout.Game.Data;
using Holdout.Game.Framework;
using Holdout.Game.Services;
using Holdout.StandIns;

namespace Holdout.Tests.Services;

public class PurchaseTests
{
    private const string Pack = "gold_small";
    private const int PackGold = 500;

    private readonly List<string> answers = [];

    private static IAPMgr Shop => IAPMgr.Instance;

    [Fact]
    public void AConfirmedPurchaseIsGrantedOnceAndSaved()
    {
        using var bench = new ServicesBench();
        // Refused because the services have not been started. The second call opens the panel, and
        // the third is refused because that panel is still waiting, so both refusals come before
        // the grant in the list.
        Buy();
        bench.Start();
        Buy();
        Buy("gold_large");
        Answer(bench, confirm: true);

        Assert.Equal(["gold_small: can not buy", "gold_large: can not buy", "gold_small: granted"], answers);
        Assert.Equal(GameData.StartingGold + PackGold, Stored().gold);
        Assert.Empty(bench.Local.Store.Pending);
        Assert.True(Shop.CanBuy());
    }

    [Theory]
    [InlineData("cancelled", "Cancelled")]
    [InlineData("declined", "Declined")]
    [InlineData("unlisted", "product not available")]
    [InlineData("unavailable", "product not available")]
    public void APurchaseThatGoesWrongTellsItsBuyerAndFreesTheShop(string trouble, string error)
    {
        using var bench = new ServicesBench().Start();
        var store = bench.Local.Store;
        // The first listed product is the pack being bought. Taking it out and marking it
        // unavailable must give the buyer the same message.
        if (trouble == "unlisted")
            store.Listing.RemoveAt(0);
        if (trouble == "unavailable")
            store.Listing[0] = store.Listing[0] with { IsAvailable = false };
        // Set after Start, so the shop itself has opened normally and the failure meets the
        // purchase alone.
        store.State = trouble == "declined" ? ServiceState.Failing : ServiceState.Working;
        Buy();
        // A purchase that is refused outright has no panel to click. With "declined" the player
        // does confirm, and it is the store that then turns the sale down.
        if (store.Panel is not null)
            Answer(bench, confirm: trouble != "cancelled");

        Assert.EndsWith(": " + error, Assert.Single(answers));
        Assert.True(Shop.CanBuy());
    }

    [Fact]
    public void ABuyerThatFailsAfterItsGoodsStillHasTheSaleSavedAndTheShopServesTheNextOne()
    {
        using var bench = new ServicesBench().Start();
        // This buyer adds the gold and then throws, so the sale has to be saved and taken off the
        // pending list in spite of the exception.
        Shop.__Buy(Pack, (_, _, _) =>
        {
            GameSaveController.Instance.Gold += PackGold;
            throw new InvalidOperationException("screen");
        });
        Answer(bench, confirm: true);
        // Takes the expected error out of the host's list, which must be empty when the bench is
        // disposed.
        bench.ExpectError("screen");
        Assert.Empty(bench.Local.Store.Pending);
        Assert.Equal(GameData.StartingGold + PackGold, Stored().gold);

        Buy();
        Answer(bench, confirm: true);
        Assert.Equal(["gold_small: granted"], answers);
        // One pack from the buyer that threw and one from the ordinary buyer: the start plus 2 ×
        // 500.
        Assert.Equal(GameData.StartingGold + 2 * PackGold, Stored().gold);
    }

    [Fact]
    public void APurchaseNobodyWaitsForStaysPendingAcrossLaunchesUntilItIsClaimed()
    {
        using var folder = new TempFolder();
        using (var first = new ServicesBench(folder.Root).Start())
        {
            // The cancelled purchase leaves no buyer waiting, so the pack sold next stays pending.
            // The second pack is sold while a purchase of gold_large is open; it must neither
            // answer that buyer nor end that payment, hence isPaying is still true.
            Buy();
            Answer(first, confirm: false);
            first.Local.Store.Sell(Pack);
            Buy("gold_large");
            first.Local.Store.Sell(Pack);
            Assert.Equal(["gold_small: Cancelled"], answers);
            Assert.True(Shop.isPaying);
        }

        // Both launches write to the same list, so the first one's "Cancelled" has to go before
        // the second is judged.
        answers.Clear();
        using var second = new ServicesBench(folder.Root).Start();
        Assert.Equal(2, second.Local.Store.Pending.Count());
        // Each call claims one of the two pending sales. No panel opens, because the pack has
        // already been paid for.
        Buy();
        Buy();

        Assert.Equal(["gold_small: granted", "gold_small: granted"], answers);
        Assert.Null(second.Local.Store.Panel);
        Assert.Empty(second.Local.Store.Pending);
        Assert.False(Shop.HasUnclaimed(Pack));
    }

    [Fact]
    public void ADamagedPurchaseFileIsReportedAsADamagedSaveIsKeptAsideAndTheNextSaleIsWrittenBesideIt()
    {
        using var folder = new TempFolder();
        // The text breaks off inside a string, as a half-written file would, so it cannot be
        // parsed as JSON.
        const string damaged = """[{ "ProductId": "gold_small", "TransactionId": "local-17""";
        var path = folder.Write("purchases.json", damaged);
        using (var bench = new ServicesBench(folder.Root).Start())
        {
            Assert.Equal([$"{path} could not be read and was kept as purchases.unreadable-1.json."], bench.Host.Reports);
            // A cancelled purchase must leave nothing behind, so the next launch finds the pack
            // sold after it and no gold_large.
            Buy("gold_large");
            Answer(bench, confirm: false);
            bench.Local.Store.Sell(Pack);
        }

        Assert.Equal(damaged, File.ReadAllText(folder.PathOf("purchases.unreadable-1.json")));
        using var next = new ServicesBench(folder.Root).Start();
        Assert.Equal(Pack, Assert.Single(next.Local.Store.Pending).ProductId);
    }

    /// <summary>Another copy of the game, on the same file through a link or on a folder made anew, sold a pack meanwhile.</summary>
    [Fact]
    public void ASaleNeverWritesOverOneThatAnotherCopySaved()
    {
        using var folder = new TempFolder();
        var path = folder.PathOf("purchases.json");
        using (var bench = new ServicesBench(folder.Root).Start())
        {
            bench.Local.Store.Sell(Pack);
            // The same sale under another transaction id stands for the other copy's work: the
            // file still parses, but it no longer holds what this game wrote.
            var theirs = File.ReadAllText(path).Replace("local-", "theirs-");
            File.WriteAllText(path, theirs);

            bench.Local.Store.Sell("gold_large");

            Assert.Equal(theirs, File.ReadAllText(path));
            var kept = folder.PathOf("purchases.kept-1.json");
            Assert.Equal([$"{path} has changed since this game read it, perhaps in another copy of the game, so it was left " +
                $"as it is: this game's progress is kept in {kept}."], bench.Host.Reports);
            // The kept file holds this game's whole list, the sale made before the change as well
            // as the one after it.
            Assert.Equal(["gold_small", "gold_large"], Sales(kept));
        }

        // A new launch reads purchases.json and does not merge the kept file, so the other copy's
        // sale is the one found.
        using var next = new ServicesBench(folder.Root).Start();
        Assert.StartsWith("theirs-", Assert.Single(next.Local.Store.Pending).TransactionId);

        static IEnumerable<string> Sales(string file) =>
            System.Text.Json.JsonDocument.Parse(File.ReadAllText(file)).RootElement.EnumerateArray()
                .Select(sale => sale.GetProperty("ProductId").GetString()!);
    }

    /// <summary>Neither may hang the start nor fill the memory; each is kept aside in one line, and the store goes on.</summary>
    [Theory]
    [InlineData("purchases.json", "pipe", "could not be read")]
    [InlineData("purchases.json", "link to an endless device", "could not be read")]
    [InlineData("events.jsonl", "pipe", "is not a file")]
    [InlineData("events.jsonl", "link to an endless device", "is not a file")]
    public async Task AStandInFileThatIsNoFileIsKeptAsideInOneLine(string file, string kind, string said)
    {
        using var folder = new TempFolder();
        var path = folder.PathOf(file);
        if (kind == "pipe")
            System.Diagnostics.Process.Start("mkfifo", [path]).WaitForExit();
        else
            File.CreateSymbolicLink(path, "/dev/zero");

        // Opening a pipe that has no writer blocks, and reading the device never ends. The work
        // therefore runs on another thread, and the wait fails after 30 seconds instead of hanging
        // the test run.
        var reports = await Task.Run(() =>
        {
            using var bench = new ServicesBench(folder.Root).Start();
            bench.Local.Store.Sell(Pack);
            return bench.Host.Reports.ToList();
        }).WaitAsync(TimeSpan.FromSeconds(30));

        // Puts the mark before the extension: purchases.json becomes purchases.unreadable-1.json,
        // and events.jsonl becomes events.unreadable-1.jsonl.
        var aside = Path.ChangeExtension(file, "unreadable-1" + Path.GetExtension(file));
        Assert.Equal([$"{path} {said} and was kept as {aside}."], reports);
        Assert.True(Path.Exists(folder.PathOf(aside)));
        using var next = new ServicesBench(folder.Root).Start();
        Assert.Equal(Pack, Assert.Single(next.Local.Store.Pending).ProductId);
    }

    [Fact]
    public void APurchaseThatCouldNotBeSavedStaysPendingAndIsNotGrantedAgain()
    {
        using var bench = new ServicesBench().Start();
        // With the preferences read-only the buyer still gets the gold in memory, but the save
        // fails, so the sale must stay pending.
        bench.Host.Setup.Preferences.IsReadOnly = true;
        Buy();
        Answer(bench, confirm: true);
        var sale = Assert.Single(bench.Local.Store.Pending);

        bench.Host.Setup.Preferences.IsReadOnly = false;
        bench.Host.Setup.Device.Kind = DeviceKind.Apple;
        // Once saving works again, neither the repeated purchase nor the restore may pay out the
        // pending sale a second time. They settle it without another answer, which is why the list
        // below holds a single "granted".
        Buy();
        Shop.RestorePurchases();
        bench.Host.Advance(seconds: 1);

        Assert.Equal(["gold_small: granted"], answers);
        Assert.Empty(bench.Local.Store.Pending);
        Assert.Equal(GameData.StartingGold + PackGold, Stored().gold);
        // The saved game carries one note ending in the transaction id, so the sale stays
        // recognisable as granted.
        Assert.Single(Stored().oneTimeEvent, note => note.EndsWith(sale.TransactionId));
    }

    /// <summary>
    /// The subscription is sold first and the calendar moved on afterwards: 29 days later it still
    /// counts as active, 31 days later it does not.
    /// </summary>
    [Theory]
    [InlineData(29, true)]
    [InlineData(31, false)]
    public void WhatThePlayerOwnsIsReportedAtStartUpWithoutLoggingReceipts(int daysLater, bool subscribed)
    {
        using var bench = new ServicesBench();
        // Two subscriptions and a product that is bought once. Nobody buys "club", so it must be
        // reported as inactive in both cases, while "hat" stays owned however many days pass.
        Assets.Define("IAPConfig", () => """
            { "buyConfigList": [
              { "productId": "vip", "iapType": "订阅" },
              { "productId": "club", "iapType": "订阅" },
              { "productId": "hat", "iapType": "一次性购买" } ] }
            """);
        // Both callbacks have to be in place before Start, because the reports are made while the
        // shop starts up.
        IAPResponse.OnSubscribeStateCheck = (id, active) => answers.Add($"{id}: {active}");
        IAPResponse.OnNonConsumableCheck = id => answers.Add($"{id}: owned");
        bench.Local.Store.Sell("vip");
        bench.Local.Store.Sell("hat");
        bench.Host.Setup.Calendar.Advance(TimeSpan.FromDays(daysLater));
        bench.Start();

        Assert.Equal([$"vip: {subscribed}", "club: False", "hat: owned"], answers);
        Assert.Contains("OnInitialized: PASS", bench.Logged);
        Assert.DoesNotContain(bench.Logged, line => line.Contains("Payload"));
    }

    [Theory]
    [InlineData(ServiceState.Stalled)]
    [InlineData(ServiceState.Unavailable)]
    public void WithoutAStoreNothingCanBeBoughtOrRestored(ServiceState state)
    {
        using var bench = new ServicesBench();
        bench.Local.Store.State = state;
        bench.Start();
        IAPResponse.OnRestoreFinish = restored => answers.Add($"restored: {restored}");
        Buy();
        Shop.RestorePurchases();
        // No time passes between the calls and this check, so both refusals have to be given
        // within the call itself, leaving no caller waiting.
        Assert.Equal(["gold_small: can not buy", "restored: False"], answers);
    }

    [Fact]
    public void AFaultyProductListEndsStartUp()
    {
        using var bench = new ServicesBench();
        // "rented" is not a type the list accepts. The fault must become an exit request that
        // names the file and the place in it, here the first entry of buyConfigList.
        Assets.Define("IAPConfig", () => """{ "buyConfigList": [{ "productId": "hat", "iapType": "rented" }] }""");
        bench.Start();
        Assert.StartsWith("IAPConfig.json: $.buyConfigList[0]", bench.Host.World.ExitRequest?.Message);
    }

    /// <summary>
    /// Reads the saved text back instead of the live data, so an amount that was changed in memory
    /// but not saved does not pass.
    /// </summary>
    private static GameData Stored() => JsonHelper.ToObject<GameData>(App.Preferences.Get(GameSaveController.StorageKey))!;

    /// <summary>
    /// Needs an open panel. The second that follows the click gives the store time to pass the
    /// outcome on to the buyer.
    /// </summary>
    private static void Answer(ServicesBench bench, bool confirm)
    {
        var panel = bench.Local.Store.Panel!;
        bench.Click(confirm ? panel.ConfirmButton : panel.CancelButton);
        bench.Host.Advance(seconds: 1);
    }

    /// <summary>
    /// Pays PackGold for whichever product is granted, gold_large included, so the stored total
    /// tells how many grants were made.
    /// </summary>
    private void Buy(string productId = Pack) => Shop.__Buy(productId, (id, error, success) =>
    {
        answers.Add($"{id}: {(success ? "granted" : error)}");
        if (success)
            GameSaveController.Instance.Gold += PackGold;
    });
}
