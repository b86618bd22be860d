/*
 * Collects the saved-key constants of the game by reflection and reports where they disagree,
 * without touching a store. KeyClasses picks the classes, Declarations flattens their fields into
 * records, and Conflicts groups those by key name and then by constant name, returning one line
 * per problem; an empty list means agreement. Small fixture classes with deliberate clashes prove
 * that the check fires. The remaining tests compare keys built from numbers and names at run time
 * with the names expected in the store.
 */
using System.Reflection;
using Driplet.Game.Home;
using Driplet.Game.Outings;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Game.Talk;

namespace Driplet.Tests.State;

/// <summary>
/// Every subsystem declares its saved keys in a static class named "...Keys". A key name lives in
/// the store with one kind for good and has one owner, so each name is declared once, and two
/// constants spelt alike in different classes must mean the same key.
/// </summary>
public class KeyCatalogueTests
{
    /// <summary>
    /// Holds plain strings so that fields of the three key types can be grouped and compared
    /// together.
    /// </summary>
    private sealed record Declared(string Class, string Field, string Key, string Kind);

    /// <summary>
    /// Doubles as the filter in Declarations: a field whose type is not listed here is not treated
    /// as a key.
    /// </summary>
    private static readonly Dictionary<Type, string> Kinds = new()
    {
        [typeof(IntKey)] = "int",
        [typeof(FloatKey)] = "float",
        [typeof(StringKey)] = "string",
    };

    /// <summary>
    /// A C# static class is abstract and sealed at run time, which is how it is recognised. The
    /// fixtures below match too, but they live in the test assembly, which the game's check does
    /// not scan.
    /// </summary>
    private static IEnumerable<Type> KeyClasses(Assembly assembly) =>
        assembly.GetTypes().Where(t => t.IsClass && t.IsAbstract && t.IsSealed && t.Name.EndsWith("Keys", StringComparison.Ordinal));

    private static List<Declared> Declarations(IEnumerable<Type> classes)
    {
        var list = new List<Declared>();
        foreach (Type type in classes)
        {
            // Non-public fields are included, so a key kept private to its class is still held to
            // the rules.
            foreach (FieldInfo field in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            {
                // A field holding a list of keys has another type and is passed over, so its
                // entries do not count as second declarations.
                if (!Kinds.TryGetValue(field.FieldType, out string? kind)) continue;
                // The fields are static, so no instance is passed. The key's ToString is relied on
                // to give its saved name.
                string name = field.GetValue(null)!.ToString()!;
                list.Add(new Declared(type.Name, field.Name, name, kind));
            }
        }
        return list;
    }

    /// <summary>Every disagreement among the declarations, one readable line each.</summary>
    private static List<string> Conflicts(IEnumerable<Type> classes)
    {
        List<Declared> all = Declarations(classes);
        var problems = new List<string>();
        foreach (IGrouping<string, Declared> byKey in all.GroupBy(d => d.Key))
        {
            // Kinds are tested first and the duplicate check is an else, so a key gets one line
            // here: "talk" as int and as float is reported for its two kinds, not also as declared
            // twice.
            if (byKey.Select(d => d.Kind).Distinct().Count() > 1)
                problems.Add($"key '{byKey.Key}' has two kinds: " + string.Join(", ", byKey.Select(d => $"{d.Class}.{d.Field} ({d.Kind})")));
            else if (byKey.Count() > 1)
                problems.Add($"key '{byKey.Key}' is declared twice: " + string.Join(", ", byKey.Select(d => $"{d.Class}.{d.Field}")));
        }
        foreach (IGrouping<string, Declared> byField in all.GroupBy(d => d.Field))
        {
            // Key and kind are compared as a pair, so a constant called Talk that is "talk" as int
            // in one class and as float in another is reported here as well as above.
            if (byField.Select(d => (d.Key, d.Kind)).Distinct().Count() > 1)
                problems.Add($"constant '{byField.Key}' means different keys: " + string.Join(", ", byField.Select(d => $"{d.Class} '{d.Key}' ({d.Kind})")));
        }
        // A blank name breaks the rules even when declared once, which neither grouping would
        // notice.
        foreach (Declared d in all.Where(d => string.IsNullOrWhiteSpace(d.Key)))
            problems.Add($"{d.Class}.{d.Field} has no key name");
        return problems;
    }

    [Fact]
    public void The_games_key_classes_agree_on_every_key()
    {
        // LanguageKeys only serves to reach the game's assembly; any type in it would do.
        Type[] classes = KeyClasses(typeof(LanguageKeys).Assembly).ToArray();

        // Found by name, so classes added later are checked too; these are some of them.
        Assert.Contains(typeof(HomeKeys), classes);
        Assert.Contains(typeof(TalkKeys), classes);
        Assert.Contains(typeof(ShopKeys), classes);
        // Guards against an empty pass: if reflection found few or no fields, there would be no
        // conflicts to report.
        Assert.True(Declarations(classes).Count > 200);

        Assert.Empty(Conflicts(classes));
    }

    // Deliberately broken catalogues, to show the check catches what it is for.
    private static class FirstFixtureKeys
    {
        public static readonly IntKey Talk = new("talk");
        public static readonly IntKey Seen = new("seen");
    }

    private static class SecondFixtureKeys
    {
        /// <summary>
        /// Same key name as in FirstFixtureKeys but a float, which makes the clash of kinds.
        /// </summary>
        public static readonly FloatKey Talk = new("talk");
        /// <summary>
        /// Same constant name but a different key, "sen" against "seen".
        /// </summary>
        public static readonly IntKey Seen = new("sen");
    }

    private static class ThirdFixtureKeys
    {
        /// <summary>
        /// Key and kind match FirstFixtureKeys.Talk and only the constant's name differs, so the
        /// duplicate rule alone applies.
        /// </summary>
        public static readonly IntKey Again = new("talk");
    }

    [Fact]
    public void A_key_with_two_kinds_or_a_constant_with_two_meanings_is_caught()
    {
        List<string> problems = Conflicts([typeof(FirstFixtureKeys), typeof(SecondFixtureKeys)]);

        // Looks for particular lines rather than the whole list, since this pair also yields a
        // line for the constant Talk.
        Assert.Contains(problems, p => p.StartsWith("key 'talk' has two kinds", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.StartsWith("constant 'Seen' means different keys", StringComparison.Ordinal));
    }

    [Fact]
    public void One_key_declared_by_two_owners_is_caught()
    {
        // One owner per key: a second declaration drifts apart from the first sooner or later.
        Assert.Equal(["key 'talk' is declared twice: FirstFixtureKeys.Talk, ThirdFixtureKeys.Again"],
            Conflicts([typeof(FirstFixtureKeys), typeof(ThirdFixtureKeys)]));
    }

    /// <summary>
    /// Each row is a key as built, then the constant or literal name it must equal. Numbers are
    /// joined without a separator, so PaletteSlot(7, 3) gives "shoppalette73", while
    /// PaletteOpen(10) gives the rug's own constant and PaletteNumbered(10) gives "shoppalette10".
    /// The columns are typed object because integer and string keys are mixed.
    /// </summary>
    public static TheoryData<object, object> BuiltKeys => new()
    {
        { ShopKeys.Level("book"), ShopKeys.BookLv },
        { ShopKeys.Level("mat2"), ShopKeys.Mat2Lv },
        { RoomKeys.Box("bed"), RoomKeys.BedBox },
        { RoomKeys.Box("gasrange"), RoomKeys.GasRangeBox },
        { ShopKeys.PaletteOpen(7), new IntKey("shoppalette7") },
        { ShopKeys.PaletteOpen(10), ShopKeys.PaletteRug },
        { ShopKeys.PaletteOpen(11), ShopKeys.PaletteCab },
        { ShopKeys.PaletteNumbered(10), new IntKey("shoppalette10") },
        { ShopKeys.PaletteSlot(7, 3), new IntKey("shoppalette73") },
        { ShopKeys.PaletteSlot(10, 4), new IntKey("shoppalette104") },
        { ShopKeys.PetColourBought(ShopKeys.SetFishColor, 2), ShopKeys.SetFishColor2 },
        { ShopKeys.FlowerPotPalette(3), new IntKey("flowerpotpalette3") },
        { ShopKeys.SpecialPainting(0), new IntKey("paintp0") },
        { RoomKeys.CookEndFoods(11), new IntKey("cookendfoods11") },
        { HomeKeys.StickerPlaced(TalkKeys.ThankYouForPlay), RoomKeys.ThankYouForPlayPlus },
        { HomeKeys.StickerPlaced(TalkKeys.TalkSt), new IntKey("talkstplus") },
        { HomeKeys.Sticker(TalkKeys.AllWindow, HomeKeys.StickerLetter(0)), new IntKey("allwindowb") },
        { HomeKeys.Sticker(TalkKeys.DownSt, HomeKeys.StickerLetter(2)), new IntKey("downstg") },
        { OutingKeys.NoteTitle(1), new StringKey("notewrite1t") },
        { OutingKeys.NotePageWritten(2, 15), new IntKey("checkwrite2p15") },
        { OutingKeys.NoteLockDigest(3), new StringKey("locknotenum3") },
        { OutingKeys.EndingFlag(0)!.Value, OutingKeys.LeafEnding },
        { OutingKeys.EndingFlag(8)!.Value, TalkKeys.LikeEnding },
    };

    [Theory]
    [MemberData(nameof(BuiltKeys))]
    public void Keys_made_at_run_time_match_the_saved_names(object built, object expected)
    {
        // Relies on keys comparing by value; an integer key and a string key of the same name
        // would not be equal.
        Assert.Equal(expected, built);
    }

    [Fact]
    public void Ending_numbers_outside_the_nine_have_no_flag()
    {
        // -1 and 9 lie just outside the valid range of 0 to 8.
        Assert.Null(OutingKeys.EndingFlag(-1));
        Assert.Null(OutingKeys.EndingFlag(9));
        // Distinct shows that no two endings share a flag.
        Assert.Equal(9, OutingKeys.EndingFlags.Distinct().Count());
    }
}
