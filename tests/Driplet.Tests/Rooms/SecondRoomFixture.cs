using Driplet.Game.Navigation;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Rooms;

/// <summary>The second room opened headless on a prepared save, at a wall-clock time of the test's choosing.</summary>
internal static class SecondRoom
{
    /// <summary>
    /// Opens the room on a store that has had its first run (boxes waiting, a player code) and
    /// names the second room as home, as the ladder leaves it, after <paramref name="before"/>
    /// has changed it. The first frame has run when this returns, and the first-run help has been
    /// paged closed as a player would, unless the test is about it (<paramref name="pastWelcome"/>).
    /// </summary>
    public static GameWorld Open(Action<IPreferenceStore>? before = null, DateTime? now = null, bool pastWelcome = true)
    {
        MemoryPreferenceStore prefs = GameWorld.NewSave(p =>
        {
            Whereabouts.WriteRoom(p, HomeRoom.Second);
            before?.Invoke(p);
        });
        GameWorld world = new GameWorld(prefs, now).Open(PlaceNames.Main2);
        return pastWelcome ? world.PastWelcome() : world;
    }

    /// <summary>One of the components on the room's main object "GM2".</summary>
    public static T Room<T>(this GameWorld world) where T : class =>
        (world.Engine.FindWithTag(Tags.SecondRoomGM) ?? throw new InvalidOperationException("the second room is not open")).Require<T>();

    public static int Hearts(this GameWorld world) => world.Balance(Currency.Hearts);

    public static void SetHearts(this IPreferenceStore prefs, int hearts) =>
        prefs.Write(WalletKeys.For(prefs, Currency.Hearts), hearts);

    public static void SetBalance(this IPreferenceStore prefs, Currency currency, int value) =>
        prefs.Write(WalletKeys.For(prefs, currency), value);
}
