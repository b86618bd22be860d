using Driplet.Game.Navigation;
using Driplet.Game.Places;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Desktop.Tests;

/// <summary>
/// The game's places and one more: the city with the note shop on a counter of its own, the way the
/// city's counter will open it, and the spades an outing or two would have handed out.
/// </summary>
public static class NoteShopFixture
{
    public const string Switch = "--the-game-with-note-shop";
    public const string Place = "noteShopCity";
    public const string Counter = "noteShopCounter";
    public const int Spades = 20;

    public static PlaceRegistry Places()
    {
        PlaceRegistry places = Driplet.Game.GameSetup.Places();
        places.Add(Place, engine =>
        {
            CityPlace.Build(engine);
            IPreferenceStore prefs = engine.Services.Prefs;
            // the wallet is the player's: a new save gets its player code first
            FirstRun.SetUpIfNew(prefs, engine.Services.Random);
            if (prefs.Read(ShopKeys.OutSpade) != -3)
            {
                prefs.Write(ShopKeys.OutSpade, -3);
                prefs.Write(WalletKeys.For(prefs, Currency.Spades), Spades);
            }
            var layout = new Layout(engine);
            SceneObject panel = layout.Canvas("noteShopPanel", 45);
            // the city's own note shop, opened from a counter on the street so no view change is needed
            NoteShop shop = engine.FindWithTag(Tags.CityGM)!.Require<NoteShop>();
            layout.Button(Counter, "notes/shop/article", panel, 0f, -6.4f, shop.ActNoteShop, "Note shop", 40f);
        });
        return places;
    }
}

/// <summary>The note shop in the real window: the notebook, pencil and lock bought there are what the note store then uses.</summary>
public sealed class NoteShopWindowTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("driplet-note-shop-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [WindowFact]
    public void A_notebook_a_pencil_and_a_lock_bought_at_the_note_shop_are_titled_written_locked_and_reopened_after_a_restart()
    {
        string save = Path.Combine(_dir, "save");
        string shots = Path.Combine(_dir, "shots");
        string buy = Path.Combine(_dir, "buy.txt");
        File.WriteAllText(buy, $"""
            wait 1.2
            tap CloseHelpf
            tap CloseHelpf
            tap CloseHelpf
            tap CloseHelpf
            tap CloseHelpf
            tap {NoteShopFixture.Counter}
            tap BuyNote
            tap NoteShopBuyY
            tap BuyPencil
            tap NoteShopBuyY
            tap BuyLock
            tap NoteShopBuyY
            screenshot {Path.Combine(shots, "shop.png")}
            expect-int havenotenum 1
            expect-int pencilnum 1
            expect-int locknum 1
            tap BuyNote
            tap NoteShopBuyY
            expect-int havenotenum 1
            screenshot {Path.Combine(shots, "short.png")}
            # home again before the next launch, so the first room opens without asking to go out
            set-int outorhome 0
            set-int outtrip 0
            quit
            """);
        WindowRun bought = WindowRun.LaunchIn(_dir, NoteShopFixture.Switch, "--data-dir", save, "--place", NoteShopFixture.Place, "--script", buy).Finish();
        Assert.True(bought.ExitCode == 0, bought.ToString());

        // then the note store's own launches, on what was bought
        foreach (string launch in new[] { "notes-2.txt", "notes-3.txt" })
        {
            WindowRun run = WindowRun.LaunchIn(_dir, FixtureProgram.GameSwitch, "--data-dir", save, "--place", "Main",
                "--script", Path.Combine(DocScript.ScriptFolder, launch)).Finish();
            Assert.True(run.ExitCode == 0, $"{launch}: {run}");
        }
        foreach (string shot in new[] { "shop.png", "short.png" })
        {
            using var picture = new Shot(Path.Combine(shots, shot));
            Assert.True(picture.BrightnessVariance() > 100, shot + " is blank");
        }
    }
}
