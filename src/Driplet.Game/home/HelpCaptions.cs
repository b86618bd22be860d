namespace Driplet.Game.Home;

/// <summary>
/// The words under each help page. The pages are pictures without words; each leaves a ruled band
/// for its caption, written in the game's own font.
/// </summary>
public static class HelpCaptions
{
    /// <summary>The five first-run pages.</summary>
    public static readonly IReadOnlyList<string> First =
    [
        "Tap the talk button to chat with your friend. Every talk brings hot rain and a little love.",
        "Cold rain gathers by itself as time passes, even while you are away. Hot rain comes from talking.",
        "You have five talks. One comes back every five minutes, and every fifth talk brings a heart.",
        "Spend rain in the shop to furnish the home. When love is full and the room is ready, love grows a level.",
        "Open the menu for info, the shop, options and help. The wallet bar shows your rain and hearts.",
    ];

    /// <summary>The park's two pages.</summary>
    public static readonly IReadOnlyList<string> Park =
    [
        "The basket fills with rain while you stay in the park. Touch the falling leaves for more rain.",
        "Clovers buy treats at the park stalls. By day, hot rain buys a trip to the mountain. The house button takes you home.",
    ];

    /// <summary>The city's two pages.</summary>
    public static readonly IReadOnlyList<string> City =
    [
        "Touch the flyers drifting through the city for rain. Now and then a coin turns up: it gives a diamond.",
        "The food truck's snacks cost diamonds. By day, hot rain buys the bus to the sea. The house button takes you home.",
    ];

    /// <summary>The window pages, in picture order: 0 shop, 1 info, 2 options.</summary>
    public static readonly IReadOnlyList<string> Window =
    [
        "The shop: each row is a piece of furniture. Pay its cold and hot rain and tap the arrow to raise it a level.",
        "Info: the love gauge, the love level and your hearts. The list shows the furniture the next level needs.",
        "Options: music, sound and rain volumes, the wallet bar, the talk speed, a coupon code and the help link.",
    ];

    /// <summary>The home shop's reform help.</summary>
    public const string Reform = "Reform: pick a piece of furniture, then one of the colours you own, to give it a new look.";

    /// <summary>The home shop's storage help.</summary>
    public const string Storage = "Storage: put a decoration out in the room, or keep it in the cabinet until you want it again.";
}
