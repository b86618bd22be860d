using System.Numerics;
using Driplet.Platform;

namespace Driplet.Desktop.Tests;

/// <summary>
/// Test layouts for the window: one place with a picture, texts with "♥" and a button that
/// changes the text, so a screenshot can show that pictures, fonts and taps all work.
/// </summary>
public static class CheckLayouts
{
    public const string Place = "windowcheck";

    /// <summary>A place of laid-out texts: a tidy card, and one with each fault the text check finds.</summary>
    public const string TextsPlace = "textcheck";

    public static readonly Color4 Wall = Color4.Hex("#FFF1E0");
    public static readonly Color4 Navy = Color4.Hex("#1E2A4A");
    public static readonly Color4 Heart = Color4.Hex("#F28AA5");

    // Where things sit, in world units (the canvas is 10.8 x 19.2, y up).
    public static readonly Vector2 DropAt = new(0f, 5.5f);      // picture 4 x 3 units
    public static readonly Vector2 DarkAt = new(1f, 5.5f);      // navy block behind the picture's right half
    public static readonly Vector2 TextAt = new(0f, 1.5f);      // label box 9 x 1.6
    public static readonly Vector2 HeartAt = new(0f, -1.5f);    // "♥" alone, box 3 x 2.4
    public static readonly Vector2 ButtonAt = new(0f, -6f);
    public static readonly Vector2 CoveredAt = new(3.5f, -8f);  // a button under a lid, box 1.5 x 0.8

    public const string Hello = "Hello ♥";
    public const string Tapped = "Tapped ♥♥♥";

    public static PlaceRegistry Places()
    {
        var places = new PlaceRegistry();
        places.Add(Place, Build);
        places.Add(TextsPlace, BuildTexts);
        return places;
    }

    private static void Build(Engine engine)
    {
        var l = new Layout(engine);
        SceneObject canvas = l.Canvas("checkCanvas");
        l.Fill("check_wall", Wall, 10.8f, 19.2f, canvas);
        l.Fill("check_dark", Navy, 2f, 3f, canvas, DarkAt.X, DarkAt.Y);
        l.Picture("check_drop", "check/drop", canvas, DropAt.X, DropAt.Y);
        Label text = l.Text("check_txt", canvas, TextAt.X, TextAt.Y, 9f, 1.6f, 96f, Hello);
        Label heart = l.Text("check_heart", canvas, HeartAt.X, HeartAt.Y, 3f, 2.4f, 200f, "♥");
        heart.Color = Heart;

        Image face = l.Fill("check_btn", Color4.Hex("#FFCF5C"), 4f, 1.2f, canvas, ButtonAt.X, ButtonAt.Y);
        Button button = face.Object.Add<Button>();
        l.Text("check_btn_label", face.Object, 0f, 0f, 4f, 1.2f, 48f, "Tap me");
        IPreferenceStore prefs = engine.Services.Prefs;
        button.OnClick = () =>
        {
            text.Text = Tapped;
            prefs.WriteInt("taps", prefs.ReadInt("taps", 0) + 1);
            prefs.Save();
        };

        // Present but hidden: a script tapping it must fail.
        Image hidden = l.Fill("check_hidden", Navy, 2f, 1f, canvas, 0f, -8f);
        hidden.Object.Add<Button>();
        hidden.Object.SetActive(false);

        // Shown but under a lid that takes every press on it: a script tapping it must fail too.
        Image covered = l.Fill("check_covered", Heart, 1.5f, 0.8f, canvas, CoveredAt.X, CoveredAt.Y);
        covered.Object.Add<Button>().OnClick = () => prefs.WriteInt("taps", prefs.ReadInt("taps", 0) + 1);
        l.Fill("check_lid", Navy, 1.7f, 1f, canvas, CoveredAt.X, CoveredAt.Y).BlocksPointer = true;
    }

    private static void BuildTexts(Engine engine)
    {
        var l = new Layout(engine);
        SceneObject canvas = l.Canvas("textCanvas");
        l.Fill("text_wall", Wall, 10.8f, 19.2f, canvas);

        // Two lines one above the other, each well inside its box, and a button beside them.
        SceneObject tidy = l.Object("tidy_card", canvas);
        tidy.SetLocalXY(0f, 5f);
        l.Text("tidy_title", tidy, 0f, 1f, 8f, 1f, 48f, "A tidy card");
        l.Text("tidy_line", tidy, 0f, 0f, 8f, 1f, 40f, "Each text in its own place");
        l.Fill("tidy_btn", Heart, 3f, 0.9f, tidy, 0f, -1.4f).Object.Add<Button>();

        // The same pieces crowded: two texts on one spot, a line too long for its box, a text over a button.
        SceneObject faulty = l.Object("faulty_card", canvas);
        faulty.SetLocalXY(0f, -4f);
        l.Text("faulty_a", faulty, 0f, 1.5f, 8f, 1f, 48f, "First words");
        l.Text("faulty_b", faulty, 0.3f, 1.6f, 8f, 1f, 48f, "Second words");
        l.Text("faulty_long", faulty, 0f, 0f, 3f, 1f, 48f, "Words far too many for a box this small").Wrap = false;
        l.Fill("faulty_btn", Heart, 3f, 0.9f, faulty, 0f, -1.6f).Object.Add<Button>();
        l.Text("faulty_over", faulty, 0f, -1.3f, 6f, 0.8f, 40f, "Lying on the button");
    }
}

/// <summary>Run as a program (by the window tests), the test assembly opens the game window on the test layouts.</summary>
public static class FixtureProgram
{
    /// <summary>The switch that runs the game itself (its places and content) instead of the test layouts.</summary>
    public const string GameSwitch = "--the-game";

    public static int Main(string[] args) =>
        args.Length > 0 && args[0] == GameSwitch
            ? DesktopProgram.Run(args[1..], Driplet.Game.GameSetup.Places(), Driplet.Game.GameSetup.FirstPlace)
            : args.Length > 0 && args[0] == NoteShopFixture.Switch
            ? DesktopProgram.Run(args[1..], NoteShopFixture.Places(), Driplet.Game.GameSetup.FirstPlace)
            : DesktopProgram.Run(args, CheckLayouts.Places(), CheckLayouts.Place,
                Path.Combine(AppContext.BaseDirectory, "fixture-content"));
}
