/*
 * Supplies fixed English sentences as one shared list that is read by position and holds no logic
 * or progress of its own. InfoChecklist takes such a list through its view's FreeTexts and looks a
 * line up only at love level 13, so wording can change here without touching the card's code.
 */
namespace Driplet.Game.Home;

/// <summary>
/// The free lines the info card shows once the character is at the top love level, one for each
/// value of the talk's <c>addtxt</c> (it steps through them as the talks go on).
/// </summary>
public static class InfoCardTexts
{
    /// <summary>
    /// Order matters, because the saved number is used directly as a zero-based index: 0 gives
    /// "Thank you for staying with me.", 3 gives "Shall we count the drops on the window?" and 49
    /// gives the last line. Inserting or moving an entry therefore changes what a player with an
    /// existing save sees, while appending keeps the earlier numbers in place. InfoChecklist checks
    /// the index against the list's Count, so a negative number, or 50 with these fifty entries,
    /// yields blank text instead of an exception.
    /// </summary>
    public static readonly IReadOnlyList<string> Free =
    [
        "Thank you for staying with me.",
        "The rain sounds softer when you are here.",
        "I saved the warmest cushion for you.",
        "Shall we count the drops on the window?",
        "I wrote your name in my diary today.",
        "Every room feels like home now.",
        "I like the quiet we share.",
        "The bookshelf is full, and so am I.",
        "Let's have cocoa when it thunders.",
        "I dreamed we walked in the park.",
        "The kettle hums our song.",
        "I kept a leaf from the park for you.",
        "The light is cosy tonight.",
        "I'm not shy with you any more.",
        "I tidied the room, just a little.",
        "The city looked like toys from the roof.",
        "I listened to a shell from the sea.",
        "My blanket smells of sunshine.",
        "I hummed while I cooked.",
        "The little plant grew a new leaf.",
        "I'd like to stay like this a while.",
        "Your visits are my favourite time.",
        "I drew a small umbrella. Do you like it?",
        "The stars came out to say hello.",
        "I'm saving stories to tell you.",
        "I hope your day was gentle.",
        "I left the window open for the breeze.",
        "I found a warm spot by the wall.",
        "Let's listen to the rain together.",
        "The milk tasted sweet today.",
        "I stacked the books by colour again.",
        "I waved at the airplane for you.",
        "The cat at the window says hi.",
        "I practised a new word: cosy.",
        "Even grey days are nice now.",
        "I keep your stickers safe.",
        "My hood is a little warmer today.",
        "I'm glad the ladder leads to you.",
        "I'll wait here, nice and comfy.",
        "A soft day, a soft heart.",
        "I counted nine happy things today.",
        "You make the rain sound like music.",
        "The paintings keep me company.",
        "I learned to whistle. Almost.",
        "I'm happy you came back.",
        "Let's rest and watch the clouds.",
        "I wrapped a tiny gift in a leaf.",
        "My corner of the world is full.",
        "Good days feel longer with you.",
        "See you soon. I'll be right here.",
    ];
}
