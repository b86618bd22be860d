using Driplet.Platform;

namespace Driplet.Game.State;

/// <summary>The six currencies of the wallet.</summary>
public enum Currency
{
    ColdRain,
    HotRain,
    Hearts,
    Clovers,
    Diamonds,
    Spades,
}

/// <summary>
/// The wallet keys: the player code followed by a currency's suffix. Before the first run has
/// made a code the key is the bare suffix.
/// </summary>
public static class WalletKeys
{
    /// <summary>Suffix of the cold rain balance.</summary>
    public const string ColdRain = "c";

    /// <summary>Suffix of the hot rain balance.</summary>
    public const string HotRain = "h";

    /// <summary>Suffix of the hearts balance.</summary>
    public const string Hearts = "ht";

    /// <summary>Suffix of the clovers balance.</summary>
    public const string Clovers = "cv";

    /// <summary>Suffix of the diamonds balance.</summary>
    public const string Diamonds = "dm";

    /// <summary>Suffix of the spades balance.</summary>
    public const string Spades = "sd";

    public static readonly IReadOnlyList<Currency> All =
        [Currency.ColdRain, Currency.HotRain, Currency.Hearts, Currency.Clovers, Currency.Diamonds, Currency.Spades];

    public static string Suffix(Currency currency) => currency switch
    {
        Currency.ColdRain => ColdRain,
        Currency.HotRain => HotRain,
        Currency.Hearts => Hearts,
        Currency.Clovers => Clovers,
        Currency.Diamonds => Diamonds,
        Currency.Spades => Spades,
        _ => throw new ArgumentOutOfRangeException(nameof(currency), currency, null),
    };

    /// <summary>The balance key of <paramref name="currency"/> for a player code.</summary>
    public static IntKey For(string code, Currency currency)
    {
        // The code never changes once made, so the six keys are built once, not on every refresh.
        KeySet? set = _keys;
        if (set == null || set.Code != code)
        {
            set = new KeySet(code);
            _keys = set;
        }
        return set.Keys[(int)currency];
    }

    // One per thread: the game runs on its one main thread; tests run several games at once.
    [ThreadStatic] private static KeySet? _keys;

    private sealed class KeySet
    {
        public KeySet(string code)
        {
            Code = code;
            Currency[] all = Enum.GetValues<Currency>();
            Keys = new IntKey[all.Max(c => (int)c) + 1];
            foreach (Currency c in all) Keys[(int)c] = new IntKey(code + Suffix(c));
        }

        public string Code { get; }
        public IntKey[] Keys { get; }
    }

    /// <summary>The balance key of <paramref name="currency"/> for the code saved in the store.</summary>
    public static IntKey For(IPreferenceStore prefs, Currency currency) => For(prefs.Read(PlayerKeys.Code), currency);
}
