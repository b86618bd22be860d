using Driplet.Platform;

namespace Driplet.Game.Navigation;

/// <summary>
/// The furniture picture catalogue on the rooms' "loadGM" object. On wake it fills each list with
/// every picture of its folder, in the folders' order, unless the lists already hold pictures.
/// A missing or empty folder gives an empty list.
/// </summary>
public sealed class FurnitureCatalogue : Behaviour
{
    // One list per piece: one picture per level or colour, read from its folder on wake.
    public List<Sprite?> Window { get; } = [];
    public List<Sprite?> Window2 { get; } = [];
    public List<Sprite?> Book { get; } = [];
    public List<Sprite?> Bed { get; } = [];
    public List<Sprite?> Desk { get; } = [];
    public List<Sprite?> Flower { get; } = [];
    public List<Sprite?> IceBox { get; } = [];
    public List<Sprite?> Light { get; } = [];
    public List<Sprite?> Shelf { get; } = [];
    public List<Sprite?> GasRange { get; } = [];
    public List<Sprite?> Mat { get; } = [];
    public List<Sprite?> Mat2 { get; } = [];
    public List<Sprite?> Cabinet { get; } = [];
    public List<Sprite?> Drawer { get; } = [];

    // Filled by the layout, not from a folder.
    public List<Sprite?> Wall { get; } = [];
    public List<Sprite?> Wall2 { get; } = [];
    public List<Sprite?> Rug { get; } = [];

    public const string WindowPath = "UI/Roomdown/head_window(280x210)";
    public const string Window2Path = "UI/Roomdown/back_window(220x220)";
    public const string BookPath = "UI/Roomup/back_book(210x150)";
    public const string BedPath = "UI/Roomup/head_bed(400x260)";
    public const string DeskPath = "UI/Roomup/back_desk(240x240)";
    public const string FlowerPath = "UI/Roomdown/head_flowerseed(100x170)";
    public const string IceboxPath = "UI/Roomdown/back_ice(190x230)";
    public const string LightPath = "UI/Roomdown/light(150x130)";
    public const string ShelfPath = "UI/Roomdown/back_shelf(240x130)";
    public const string GasrangePath = "UI/Roomdown/back_gasrange(210x200)";
    public const string MatPath = "UI/Roomdown/head_carpet(230x200)";
    public const string Mat2Path = "UI/Roomdown/back_carpet(200x80)";
    public const string CabinetPath = "UI/Roomup/head_shelf(230x230)";
    public const string DrawerPath = "UI/Roomdown/head_tvdown(350x150)";

    /// <summary>Each folder-filled list with the folder it is read from.</summary>
    public IReadOnlyList<(List<Sprite?> List, string Path)> Folders =>
    [
        (Window, WindowPath),
        (Window2, Window2Path),
        (Book, BookPath),
        (Bed, BedPath),
        (Desk, DeskPath),
        (Flower, FlowerPath),
        (IceBox, IceboxPath),
        (Light, LightPath),
        (Shelf, ShelfPath),
        (GasRange, GasrangePath),
        (Mat, MatPath),
        (Mat2, Mat2Path),
        (Cabinet, CabinetPath),
        (Drawer, DrawerPath),
    ];

    protected override void Awake()
    {
        if (Window.Count > 0 && Window[0] != null) return;
        foreach ((List<Sprite?> list, string path) in Folders)
        {
            list.Clear();
            list.AddRange(Resources.AllPictures(path));
        }
    }
}
