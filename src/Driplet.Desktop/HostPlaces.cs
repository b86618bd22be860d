using System.Numerics;
using Driplet.Platform;

namespace Driplet.Desktop;

/// <summary>Screens the program itself shows: a word to the player over the game, and a stand-in when the game has no first place.</summary>
internal static class HostPlaces
{
    public const string Fallback = "hostWelcome";

    private static readonly Color4 Card = Color4.Hex("#FFFDF8");
    private static readonly Color4 Rim = Color4.Hex("#E8DCCB");
    private static readonly Color4 Accent = Color4.Hex("#FFCF5C");
    private static readonly Color4 Wall = Color4.Hex("#FFF1E0");

    /// <summary>
    /// A card over everything with a message and an OK button that closes it; it stays across
    /// place changes until the player has read it.
    /// </summary>
    public static SceneObject ShowNotice(Engine engine, string message)
    {
        var l = new Layout(engine);
        SceneObject panel = l.Canvas("hostNotice", sortOrder: 30000);
        Image dim = l.Fill("hostNotice_dim", new Color4(0.12f, 0.16f, 0.29f, 0.55f), 10.8f, 19.2f, panel);
        dim.BlocksPointer = true;
        l.Fill("hostNotice_rim", Rim, 9.12f, 5.72f, panel);
        l.Fill("hostNotice_card", Card, 9f, 5.6f, panel);
        Label text = l.Text("hostNotice_txt", panel, 0f, 0.7f, 8f, 3.4f, 40f, message);
        text.Wrap = true;
        Button ok = PillButton(l, "hostNotice_ok", panel, 0f, -1.9f, "OK");
        ok.OnClick = () => engine.Destroy(panel);
        panel.KeepAcrossPlaces();
        return panel;
    }

    /// <summary>
    /// The only place of a run whose save another copy of the game has open: the game's card with
    /// <paramref name="message"/> and a button that closes the window. Nothing of the game runs.
    /// </summary>
    public static PlaceRegistry SaveInUse(string message)
    {
        var places = new PlaceRegistry();
        places.Add(SaveInUsePlace, engine =>
        {
            var l = new Layout(engine);
            SceneObject panel = l.Canvas(SaveInUsePlace);
            l.Fill("saveInUse_wall", Wall, 10.8f, 19.2f, panel);
            Image card = l.Picture("saveInUse_card", "menu/window_small", panel, 0f, 0.6f);
            if (card.Picture == null)
            {
                // Without the game's pictures the card is drawn plain.
                l.Fill("saveInUse_rim", Rim, 8.72f, 5.72f, card.Object);
                l.Fill("saveInUse_plain", Card, 8.6f, 5.6f, card.Object);
            }
            l.Text("saveInUse_title", card.Object, 0f, 2.34f, 7.6f, 0.8f, 48f, SaveInUseTitle).Wrap = false;
            Label text = l.Text("saveInUse_txt", card.Object, 0f, 0.3f, 7.8f, 2.8f, 34f, message);
            text.Wrap = true;
            Button close = card.Picture == null
                ? PillButton(l, "saveInUse_close", card.Object, 0f, -1.8f, "Close")
                : l.Button("saveInUse_close", "menu/pill_ok", card.Object, 0f, -1.8f, null, "Close", 44f);
            close.OnClick = engine.Services.App.Quit;
        });
        return places;
    }

    public const string SaveInUsePlace = "saveInUse";
    public const string SaveInUseTitle = "Driplet is already open";

    /// <summary>Adds the stand-in place, shown when the game has no first place yet: a friendly word and a way into every place there is.</summary>
    public static void AddFallback(PlaceRegistry places, string missing)
    {
        var names = new List<string>(places.Names);
        names.Sort(StringComparer.Ordinal);
        places.Add(Fallback, engine =>
        {
            var l = new Layout(engine);
            SceneObject panel = l.Canvas(Fallback);
            l.Fill("hostWelcome_wall", Wall, 10.8f, 19.2f, panel);
            l.Text("hostWelcome_title", panel, 0f, 5f, 9f, 1.2f, 64f, "Driplet ♥");
            l.Text("hostWelcome_txt", panel, 0f, 3.2f, 9f, 2.4f, 40f,
                $"The home is still being made ready.\n(There is no place named \"{missing}\" yet.)");
            float y = 1.2f;
            foreach (string name in names)
            {
                if (y < -8.5f) break;
                string target = name;
                PillButton(l, "hostWelcome_open_" + name, panel, 0f, y, name).OnClick = () => engine.LoadPlace(target);
                y -= 1.3f;
            }
        });
    }

    private static Button PillButton(Layout l, string name, SceneObject parent, float x, float y, string caption)
    {
        Image face = l.Fill(name, Accent, 4f, 1.1f, parent, x, y);
        Button b = face.Object.Add<Button>();
        l.Text(name + "_label", face.Object, 0f, 0f, 4f, 1.1f, 44f, caption);
        face.Object.Size = new Vector2(4f, 1.1f);
        return b;
    }
}
