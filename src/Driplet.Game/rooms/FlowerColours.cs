using Driplet.Game.Shops;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;
using static Driplet.Game.Rooms.RoomParts;

namespace Driplet.Game.Rooms;

public sealed record FlowerColoursView
{
    /// <summary>The grown flower as the room shows it without colours (the pot at its level), and the coloured look.</summary>
    public required SceneObject PlainFlower { get; init; }
    public required SceneObject ColouredFlower { get; init; }
    public required Image RoomFlower { get; init; }
    public required Image RoomPot { get; init; }

    /// <summary>The colour button by the pot, there once a colour has been bought.</summary>
    public required SceneObject OpenButton { get; init; }

    public required SceneObject Window { get; init; }
    public required Image FlowerPreview { get; init; }
    public required Image PotPreview { get; init; }

    /// <summary>Colours 0 to 4, then the look of a colour not yet bought.</summary>
    public required IReadOnlyList<Sprite?> FlowerPictures { get; init; }
    public required IReadOnlyList<Sprite?> PotPictures { get; init; }

    public required SecondRoomMessage NeedColour { get; init; }
}

/// <summary>
/// The grown flower's colours. The park shop sells flower and pot colours; once one is bought the
/// grown flower shows the colours in use, and the colour window browses them: a colour not bought
/// shows locked and cannot be chosen, colour 0 always can.
/// </summary>
public sealed class FlowerColours(FlowerColoursView view, IEffects effects) : Behaviour
{
    public const int Colours = 5;
    public const int Locked = 5;

    private int _flower;
    private int _pot;

    protected override void Start() => Show();

    /// <summary>The colours in use on the grown flower, once any colour is bought.</summary>
    public void Show()
    {
        bool coloured = Prefs.Read(ShopKeys.GetFlowerPalette) > 0;
        bool grown = Prefs.Read(RoomKeys.SeedLv) >= SeedPot.TopLevel;
        view.OpenButton.SetActive(coloured && grown);
        view.ColouredFlower.SetActive(coloured && grown);
        view.PlainFlower.SetActive(!(coloured && grown));
        SetPicture(view.RoomFlower, At(view.FlowerPictures, Clamp(Prefs.Read(RoomKeys.SetFlower))));
        SetPicture(view.RoomPot, At(view.PotPictures, Clamp(Prefs.Read(RoomKeys.SetFlowerPot))));
    }

    public void Toggle()
    {
        if (view.Window.ActiveSelf)
        {
            view.Window.SetActive(false);
            return;
        }
        _flower = Clamp(Prefs.Read(RoomKeys.SetFlower));
        _pot = Clamp(Prefs.Read(RoomKeys.SetFlowerPot));
        Preview();
        view.Window.SetActive(true);
    }

    public void NextFlower() => Browse(ref _flower, 1);
    public void PreviousFlower() => Browse(ref _flower, -1);
    public void NextPot() => Browse(ref _pot, 1);
    public void PreviousPot() => Browse(ref _pot, -1);

    /// <summary>The finish button: both colours shown must be owned.</summary>
    public void Choose()
    {
        if (!Owned(ShopKeys.FlowerPalette, _flower) || !Owned(ShopKeys.FlowerPotPalette, _pot))
        {
            view.NeedColour.Show(Prefs);
            effects.Play(Effect.Cancel);
            return;
        }
        Prefs.Write(RoomKeys.SetFlower, _flower);
        Prefs.Write(RoomKeys.SetFlowerPot, _pot);
        Prefs.Save();
        view.Window.SetActive(false);
        Show();
        effects.Play(Effect.Button);
    }

    public void Close() => view.Window.SetActive(false);

    private void Browse(ref int colour, int by)
    {
        int next = colour + by;
        if (next < 0 || next >= Colours) return;
        colour = next;
        Preview();
    }

    private void Preview()
    {
        SetPicture(view.FlowerPreview, At(view.FlowerPictures, Owned(ShopKeys.FlowerPalette, _flower) ? _flower : Locked));
        SetPicture(view.PotPreview, At(view.PotPictures, Owned(ShopKeys.FlowerPotPalette, _pot) ? _pot : Locked));
    }

    private bool Owned(Func<int, IntKey> key, int colour) => colour == 0 || Prefs.Read(key(colour)) == 1;

    private static int Clamp(int colour) => Math.Clamp(colour, 0, Colours - 1);
}
