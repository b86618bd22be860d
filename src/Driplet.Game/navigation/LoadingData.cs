using Driplet.Platform;

namespace Driplet.Game.Navigation;

/// <summary>The furniture picture lists: one picture per level or colour of each piece.</summary>
public abstract class LodingDataBase : Behaviour
{
    public List<Sprite?> window_spr = new();
    public List<Sprite?> window2_spr = new();
    public List<Sprite?> book_spr = new();
    public List<Sprite?> bed_spr = new();
    public List<Sprite?> desk_spr = new();
    public List<Sprite?> flower_spr = new();
    public List<Sprite?> icebox_spr = new();
    public List<Sprite?> light_spr = new();
    public List<Sprite?> shelf_spr = new();
    public List<Sprite?> gasrange_spr = new();
    public List<Sprite?> mat_spr = new();
    public List<Sprite?> mat2_spr = new();
    public List<Sprite?> cabinet_spr = new();
    public List<Sprite?> drawer_spr = new();

    /// <summary>Filled by the layout, not from a folder.</summary>
    public List<Sprite?> wall_spr = new();
    public List<Sprite?> wall2_spr = new();
    public List<Sprite?> rug_spr = new();
}

/// <summary>
/// The furniture picture catalogue on the rooms' "loadGM" object. On wake it fills each list with
/// every picture of its folder, in the folders' order, unless the lists already hold pictures.
/// A missing or empty folder gives an empty list.
/// </summary>
public sealed class LoadingData : LodingDataBase
{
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
        (window_spr, WindowPath),
        (window2_spr, Window2Path),
        (book_spr, BookPath),
        (bed_spr, BedPath),
        (desk_spr, DeskPath),
        (flower_spr, FlowerPath),
        (icebox_spr, IceboxPath),
        (light_spr, LightPath),
        (shelf_spr, ShelfPath),
        (gasrange_spr, GasrangePath),
        (mat_spr, MatPath),
        (mat2_spr, Mat2Path),
        (cabinet_spr, CabinetPath),
        (drawer_spr, DrawerPath),
    ];

    protected override void Awake()
    {
        if (window_spr.Count > 0 && window_spr[0] != null) return;
        foreach ((List<Sprite?> list, string path) in Folders)
        {
            list.Clear();
            list.AddRange(Resources.AllPictures(path));
        }
    }
}
