using System.Collections;
using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Shops;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;
using static Driplet.Game.Rooms.RoomParts;

namespace Driplet.Game.Rooms;

/// <summary>
/// The first room. When it opens it records that the character is at home, offers to go straight
/// back out after an outing the app was closed during, shows the item boxes still waiting and
/// dresses the room with the furniture owned, each piece at its level and palette look, by day or
/// by night. In the room the player opens boxes with hearts, orders food with hearts (each paid
/// order stamps its menu's card; a full card pays for one delivery), picks up the empty dish for
/// cold rain, turns the character around and reads the delivery help.
/// </summary>
public class FirstRoomFunction : CavasData, ITurnsCharacter
{
    /// <summary>Minutes between outings, as they are without an ad's shortcut; going out again sets it back.</summary>
    public const int OutingWaitMinutes = 14;

    /// <summary>Where the need text of the ladder box leaves room for the level picture.</summary>
    public const string NeedLevelText = "Need to Lv.  ";

    // Entries of the furniture list, as the home shop changes them after a purchase.
    public const int BookItem = 0;
    public const int BedItem = 1;
    public const int CabinetItem = 2;
    public const int RugItem = 3;
    public const int DeskItem = 4;
    public const int WallItem = 5;
    public const int Rug2Item = 6;
    public const int Wall2Item = 7;
    public const int ItemCount = 8;

    /// <summary>The second wall image shows the wall picture this many entries further on.</summary>
    public const int SecondWallOffset = 4;

    /// <summary>From this bookshelf level on the full bookcase stands in place of the shelf.</summary>
    public const int FullBookcaseLevel = 15;

    // Palette tints of the rug and the cabinet, looks 1 to 3.
    public static readonly Color4[] RugTints = [new(0.76f, 0.9f, 0.99f), new(0.95f, 0.8f, 0.8f), new(0.65f, 0.65f, 0.65f)];
    public static readonly Color4[] CabinetTints = [new(0.6f, 0.8f, 0.99f), new(0.99f, 0.8f, 0.8f), new(0.6f, 0.6f, 0.6f)];

    // ---- state ----------------------------------------------------------------------------

    /// <summary>The dish chosen, 1 to 8 (0 before any choice).</summary>
    public int buyFood_i;

    /// <summary>The menu open: 0 menu 1, 1 menu 2.</summary>
    public int beadalType_i;

    /// <summary>Love points after the order being placed.</summary>
    public int point_i;

    /// <summary>Hearts last read from the wallet.</summary>
    public int heart_i;

    /// <summary>Name and heart price of the box being opened ("" before a box was chosen).</summary>
    public string boxName_str = "";
    public int boxs_i;

    // Furniture levels read when the room opens (and again after a box is opened).
    public int book_i;
    public int bed_i;
    public int rug_i;
    public int wall_i;
    public int poster_i;
    public int desk_i;
    public int tapestry_i;
    public int stand_i;
    public int cabinet_i;

    /// <summary>The lasting home menu object and the furniture picture catalogue, found when the room opens.</summary>
    public SceneObject? GMN;
    public FurnitureCatalogue? loadGM;

    /// <summary>The place being loaded when going out again.</summary>
    public PlaceLoad? async;

    // ---- the room (from the layout) -------------------------------------------------------

    /// <summary>0 bookshelf, 1 bed, 2 cabinet, 3 rug, 4 desk, 5 wall, 6 second rug, 7 second wall.</summary>
    public SceneObject?[] fisrtRoomItem_obj = new SceneObject?[ItemCount];
    public SceneObject? bookcase_obj;
    public Sprite? bookcase_spr;
    public SceneObject? bedMax_obj;

    /// <summary>The big bed by city upgrade: 1 the old bed, 2 the complete bed.</summary>
    public Sprite?[] bedMax_spr = [];

    /// <summary>The desk picture the palette changes; the same object as furniture entry 4.</summary>
    public SceneObject? deskImg_obj;

    // Palette looks 0 to 5 of the room's pieces.
    public Sprite?[] reformWall_spr = [];
    public Sprite?[] reformWall2_spr = [];
    public Sprite?[] reformBookcase_spr = [];
    public Sprite?[] reformDesk_spr = [];
    public Sprite?[] reformBed_spr = [];
    public Sprite?[] reformRug_spr = [];
    public Sprite?[] reformCabinet_spr = [];

    public SceneObject? ladder_obj;
    public Sprite? ladder_spr;

    public SceneObject? bedBox_obj;
    public SceneObject? cabinetBox_obj;
    public SceneObject? bookBox_obj;
    public SceneObject? deskBox_obj;
    public SceneObject? ladderBox_obj;

    public SceneObject? wScarf_obj;
    public SceneObject? roomMarimo_obj;
    public SceneObject? roomRabbit_obj;
    public SceneObject? character_obj;

    /// <summary>The night layer over the room.</summary>
    public SceneObject? dayRoom;

    /// <summary>The album's opener and its pictures once a sticker is placed, and once all thirty are.</summary>
    public SceneObject? frameImg_obj;
    public Sprite? frameOpen_spr;
    public Sprite? frameEnd_spr;

    /// <summary>The welcome panel over the room at launch.</summary>
    public SceneObject? title_obj;

    // Going out again.
    public SceneObject? outAgain_obj;
    public SceneObject? outAgainImg_obj;
    public Sprite? outPark_spr;
    public Sprite? outCity_spr;

    // The box dialog.
    public SceneObject? boxYN_obj;
    public Label? boxPrice_txt;
    public Label? boxHeart_txt;
    public Label? need_txt;
    public SceneObject? needLv_obj;
    public SceneObject? boxImg_obj;

    /// <summary>The boxes' pictures for the dialog, by box name.</summary>
    public Dictionary<string, Sprite?> box_spr = new();

    // The food delivery.
    public SceneObject? beadal_obj;
    public SceneObject?[] beadalMenu_obj = new SceneObject?[2];
    public Label?[] beadalHeart_txt = new Label?[2];
    public SceneObject? beadalYN_obj;
    public SceneObject? beadalYNFood_obj;
    public SceneObject? beadalYNMenu_obj;
    public Label? beadalYNPrice_txt;
    public Sprite?[] food_spr = [];
    public Sprite?[] menu_spr = [];
    public SceneObject? beadalIllust_obj;
    public Sprite? illust_spr;
    public Sprite? illust_jpn;
    public SceneObject? dish_obj;

    /// <summary>The dish's height on the desk for each desk level (the last one serves the higher levels and the palette desk).</summary>
    public float[] dishY_f = [];

    /// <summary>The dish's height on the lid of the desk box while the box still waits.</summary>
    public float dishOnBoxY_f;

    // The coupon cards.
    public SceneObject? couponWindow_obj;
    public SceneObject?[] couponCard_obj = new SceneObject?[2];
    public SceneObject?[] couponStamp1_obj = new SceneObject?[DeliveryMenu.StampsPerCard];
    public SceneObject?[] couponStamp2_obj = new SceneObject?[DeliveryMenu.StampsPerCard];
    public SceneObject?[] complete_obj = new SceneObject?[2];
    public SceneObject? useCoupon_obj;

    // The delivery help: the window and the page in it.
    public SceneObject? help_obj;
    public SceneObject? helpImg_obj;
    public Sprite?[] help_spr = [];
    public Sprite?[] help_jpn = [];

    // The toasts: delivery not ready (with the clock's countdown of the delivery), need hearts, ladder level, notice.
    public Toast? toastB_obj;
    public Toast? toastN_obj;
    public Toast? toastL_obj;
    public Toast? toastA_obj;

    /// <summary>The ladder's button down to the second room: there once the ladder box is opened.</summary>
    public SceneObject? sceneMove_obj;

    /// <summary>Texts the Japanese pictures carry instead; emptied in that variant.</summary>
    public Label?[] jpnTxt = [];

    /// <summary>The effect player of the place.</summary>
    public SceneObject? audio_obj;

    /// <summary>The input blocker over the home menu.</summary>
    public SceneObject? menuBlock_obj;

    // ---- opening ---------------------------------------------------------------------------

    protected override void Start()
    {
        // 1. Not on the way back from the mountain.
        Prefs.Write(RoomKeys.ParkGoCk, 0);

        // 2. The app was closed during an outing: offer to go straight back out.
        int outorhome = Prefs.Read(NavigationKeys.Outorhome);
        if (outorhome > 0)
        {
            outAgain_obj?.SetActive(true);
            Put(outAgainImg_obj, outorhome == 2 ? outCity_spr : outPark_spr);
        }

        // 3. The winter scarf.
        if (Prefs.Read(ShopKeys.PutWinterC) == 1) wScarf_obj?.SetActive(true);

        // 4. The character is at home, in this room. (The toasts start fresh on their own.)
        Prefs.Write(NavigationKeys.Outtrip, 0);
        Prefs.Write(NavigationKeys.Place, 0);

        // 5. The input blocker steps aside.
        if (menuBlock_obj == null || menuBlock_obj.IsDestroyed) menuBlock_obj = FindWithTag(Tags.MenuBlocker);
        if (menuBlock_obj != null) menuBlock_obj.SetWorldXY(MenuBlocker.AwayX, menuBlock_obj.Position.Y);

        // 6. The lasting controller and the picture catalogue; the pets take their colours.
        GMN = FindWithTag(Tags.HomeMenu);
        loadGM ??= FindWithTag(Tags.LoadGM)?.Get<FurnitureCatalogue>();
        GMN?.Get<MainBtnEvt>()?.AddBackKeyClose(this, () =>
        {
            closeTitle();
            closeBeadal();
            boxNo();
        });
        if (GMN?.Get<IPetColours>() is IPetColours pets)
        {
            pets.RabbitColo();
            pets.TutleColo();
            pets.MarimoColo();
            pets.FishColo();
        }

        if (LanguageKeys.IsJapanese(Prefs))
            foreach (Label? text in jpnTxt)
                if (text != null) text.Text = "";

        // 7. The furniture levels.
        ReadLevels();

        // 8. The album opens once a sticker has been placed.
        if (Prefs.Read(HomeKeys.FrameOpen) == 1 && frameImg_obj != null)
        {
            Put(frameImg_obj, Prefs.Read(RoomKeys.AllAcvDone) >= 30 ? frameEnd_spr : frameOpen_spr);
            if (frameImg_obj.Get<Button>() is Button opener) opener.Interactable = true;
        }

        // 9. The boxes still waiting.
        foreach (ItemBox box in FirstRoomBoxes.All)
            BoxObject(box)?.SetActive(Prefs.Read(box.BoxKey) == box.WaitingValue);

        // 10. Furniture, then day or night.
        setItems();
        setDay();
        Prefs.Save();
    }

    private void ReadLevels()
    {
        book_i = Prefs.Read(ShopKeys.BookLv);
        bed_i = Prefs.Read(ShopKeys.BedLv);
        rug_i = Prefs.Read(ShopKeys.RugLv);
        wall_i = Prefs.Read(ShopKeys.WallLv);
        poster_i = Prefs.Read(ShopKeys.PosterLv);
        desk_i = Prefs.Read(ShopKeys.DeskLv);
        tapestry_i = Prefs.Read(ShopKeys.TapestryLv);
        stand_i = Prefs.Read(ShopKeys.StandLv);
        cabinet_i = Prefs.Read(ShopKeys.CabinetLv);
    }

    /// <summary>Dresses the room: every piece at its level, then the palette looks, the ladder and the pets.</summary>
    public void setItems()
    {
        FurnitureCatalogue? data = loadGM;

        bool bookcase = book_i >= FullBookcaseLevel;
        Item(BookItem)?.SetActive(!bookcase);
        bookcase_obj?.SetActive(bookcase);
        if (bookcase) Put(bookcase_obj, bookcase_spr);
        else Put(Item(BookItem), At(data?.Book, book_i));
        Put(Item(BedItem), At(data?.Bed, bed_i));
        Put(Item(DeskItem), At(data?.Desk, desk_i));
        Put(Item(RugItem), At(data?.Rug, rug_i));
        Put(Item(Rug2Item), At(data?.Rug, rug_i));
        Put(Item(WallItem), At(data?.Wall, wall_i));
        Put(Item(Wall2Item), At(data?.Wall, wall_i + SecondWallOffset));
        Put(Item(CabinetItem), At(data?.Cabinet, cabinet_i));

        // A treasure colour of the rug or the cabinet opens its palette once the piece is complete.
        if (rug_i >= 3 && AnySlot(10, 0, 2))
        {
            Prefs.Write(ShopKeys.PaletteRug, 1);
            Prefs.Write(ShopKeys.ReformShop, 1);
        }
        if (cabinet_i >= 6 && AnySlot(11, 0, 2))
        {
            Prefs.Write(ShopKeys.PaletteCab, 1);
            Prefs.Write(ShopKeys.ReformShop, 1);
        }

        if (Prefs.Read(ShopKeys.PaletteNumbered(9)) > 0)
        {
            int look = Prefs.Read(ShopKeys.SetWallPalette);
            Put(Item(WallItem), At(reformWall_spr, look));
            Put(Item(Wall2Item), At(reformWall2_spr, look));
        }
        if (Prefs.Read(ShopKeys.PaletteRug) > 0)
        {
            int look = Prefs.Read(ShopKeys.SetRugPalette);
            foreach (SceneObject? rug in new[] { Item(RugItem), Item(Rug2Item) })
                PaintTinted(rug, reformRug_spr, look, RugTints);
        }
        if (Prefs.Read(ShopKeys.PaletteCab) > 0)
            PaintTinted(Item(CabinetItem), reformCabinet_spr, Prefs.Read(ShopKeys.SetCabinetPalette), CabinetTints);

        int bigBed = Prefs.Read(ShopKeys.BedMaxLv);
        Item(BedItem)?.SetActive(bigBed <= 0);
        bedMax_obj?.SetActive(bigBed > 0);
        if (bigBed > 0)
        {
            Put(bedMax_obj, At(bedMax_spr, bigBed));
            if (Prefs.Read(ShopKeys.PaletteNumbered(7)) > 0)
                Put(bedMax_obj, At(reformBed_spr, Prefs.Read(ShopKeys.SetBedPalette)));
        }
        if (Prefs.Read(ShopKeys.PaletteNumbered(6)) > 0)
            Put(bookcase_obj, At(reformBookcase_spr, Prefs.Read(ShopKeys.SetBookPalette)));
        if (Prefs.Read(ShopKeys.PaletteNumbered(8)) > 0)
            Put(deskImg_obj ?? Item(DeskItem), At(reformDesk_spr, Prefs.Read(ShopKeys.SetDeskPalette)));

        bool ladderOpen = ladderBox_obj == null || !ladderBox_obj.ActiveSelf;
        if (ladderOpen) Put(ladder_obj, ladder_spr);
        sceneMove_obj?.SetActive(ladderOpen);

        roomMarimo_obj?.SetActive(Prefs.Read(ShopKeys.SetMarimo) == 1);
        roomRabbit_obj?.SetActive(Prefs.Read(ShopKeys.SetRabbit) == 1);
    }

    /// <summary>True when any of the colour slots first to last of palette target N is owned.</summary>
    private bool AnySlot(int target, int first, int last)
    {
        for (int slot = first; slot <= last; slot++)
            if (Prefs.Read(ShopKeys.PaletteSlot(target, slot)) == 1) return true;
        return false;
    }

    /// <summary>
    /// The rug and the cabinet: their paintable picture, tinted for looks 1 to 3; looks 4 and 5 are
    /// pictures of their own, untinted. Any other look keeps the tint the piece has.
    /// </summary>
    private static void PaintTinted(SceneObject? piece, Sprite?[] looks, int look, Color4[] tints)
    {
        Image? image = piece?.Get<Image>();
        if (image == null) return;
        Put(piece, At(looks, 0));
        switch (look)
        {
            case >= 1 and <= 3:
                image.Color = tints[look - 1];
                break;
            case 4 or 5:
                image.Color = Color4.White;
                Put(piece, At(looks, look));
                break;
        }
    }

    /// <summary>Night from 18:00 to 05:59: the night layer lies over the room and "dayday" says so.</summary>
    public void setDay()
    {
        bool night = DayNight.Apply(Prefs, Clock);
        dayRoom?.SetActive(night);
    }

    // ---- going out again -------------------------------------------------------------------

    /// <summary>Back out to where the character was before the app closed; nothing is paid and the outing is not counted again.</summary>
    public void OutAgainY()
    {
        Prefs.Write(RoomKeys.BOutTime, OutingWaitMinutes);
        outAgain_obj?.SetActive(false);
        // The home menu's corner button becomes the way home, as on any outing.
        GMN?.Get<MainBtnEvt>()?.ShowWayHome();
        async = Routes.GoOutAgain(Engine);
        StartCoroutine(GoOut());
    }

    private IEnumerator GoOut()
    {
        if (async != null) yield return Wait.Until(async);
    }

    /// <summary>Stay at home: the outing is over.</summary>
    public void OutAgainN()
    {
        outAgain_obj?.SetActive(false);
        Routes.DeclineGoingOut(Prefs);
    }

    // ---- the title, the character, the help ------------------------------------------------

    public void closeTitle() => title_obj?.SetActive(false);

    /// <summary>The character turns to face the other way.</summary>
    public void TurnCharacter()
    {
        Image? look = character_obj?.Get<Image>();
        if (look != null) look.FlipX = !look.FlipX;
    }

    /// <summary>True while the character faces away.</summary>
    public bool CharacterTurned => character_obj?.Get<Image>()?.FlipX == true;

    public void OpenHelpBeadal()
    {
        if (help_obj == null) return;
        Sprite?[] pages = LanguageKeys.IsJapanese(Prefs) ? help_jpn : help_spr;
        Put(helpImg_obj, At(pages, 0));
        help_obj.SetActive(true);
    }

    public void CloseHelp() => help_obj?.SetActive(false);

    // ---- item boxes ------------------------------------------------------------------------

    public void boxBed() => ChooseBox(FirstRoomBoxes.Bed);
    public void boxCabinet() => ChooseBox(FirstRoomBoxes.Cabinet);
    public void boxBook() => ChooseBox(FirstRoomBoxes.Book);
    public void boxDesk() => ChooseBox(FirstRoomBoxes.Desk);
    public void boxLadder() => ChooseBox(FirstRoomBoxes.Ladder);

    private void ChooseBox(ItemBox box)
    {
        boxName_str = box.Name;
        boxs_i = box.Price;
        bool needsLevel = box.LoveLevel > 0;
        if (need_txt != null) need_txt.Text = needsLevel ? NeedLevelText : "";
        needLv_obj?.SetActive(needsLevel);
        if (box_spr.TryGetValue(box.Name, out Sprite? picture)) Put(boxImg_obj, picture);
    }

    /// <summary>Shows the dialog of the box chosen, with its price and the hearts the player has.</summary>
    public void boxOpen()
    {
        if (boxPrice_txt != null) boxPrice_txt.Text = Number(boxs_i);
        boxYN_obj?.SetActive(true);
        heart_i = Wallet.Balance(Prefs, Currency.Hearts);
        if (boxHeart_txt != null) boxHeart_txt.Text = Number(heart_i);
    }

    /// <summary>Opens the box chosen when the hearts (and, for the ladder, the love level) allow it.</summary>
    public void boxYes()
    {
        ItemBox? box = FirstRoomBoxes.All.FirstOrDefault(b => b.Name == boxName_str);
        if (box == null) return;
        if (Prefs.Read(box.BoxKey) == ItemBox.Opened)
        {
            boxYN_obj?.SetActive(false);
            return;
        }

        heart_i = Wallet.Balance(Prefs, Currency.Hearts);
        if (box.LoveLevel > 0 && Prefs.Read(TalkKeys.LoveLv) < box.LoveLevel)
        {
            ItemBoxOpening.Refuse(() => toastL_obj?.Show(), Effects());
            return;
        }
        // The first room pays the price shown in its dialog and counts on its own achievement tiers.
        if (!ItemBoxOpening.TryOpen(Prefs, boxs_i, box.BoxKey, ItemBox.Opened, box.LevelKey,
                Achievements.BoxFirstRoom, Object.Get<AchievementShow>()))
        {
            ItemBoxOpening.Refuse(() => toastN_obj?.Show(), Effects());
            boxYN_obj?.SetActive(false);
            return;
        }
        heart_i -= boxs_i;
        if (boxHeart_txt != null) boxHeart_txt.Text = Number(heart_i);
        Effects()?.Play(Effect.Box);

        foreach (ItemBox b in FirstRoomBoxes.All)
            if (Prefs.Read(b.BoxKey) == ItemBox.Opened) BoxObject(b)?.SetActive(false);
        if (Prefs.Read(FirstRoomBoxes.Ladder.BoxKey) == ItemBox.Opened) Put(ladder_obj, ladder_spr);
        sceneMove_obj?.SetActive(ladderBox_obj == null || !ladderBox_obj.ActiveSelf);

        ReadLevels();
        setItems();
        boxYN_obj?.SetActive(false);
        Prefs.Save();
    }

    public void boxNo()
    {
        boxYN_obj?.SetActive(false);
        toastN_obj?.Stop();
    }

    /// <summary>A tap on the need-hearts or the not-ready toast puts it away.</summary>
    public void closeNeed()
    {
        toastN_obj?.Stop();
        toastB_obj?.Stop();
    }

    private SceneObject? BoxObject(ItemBox box) => box.Name switch
    {
        "bed" => bedBox_obj,
        "cabinet" => cabinetBox_obj,
        "book" => bookBox_obj,
        "desk" => deskBox_obj,
        "ladder" => ladderBox_obj,
        _ => null,
    };

    // ---- food delivery ---------------------------------------------------------------------

    /// <summary>The delivery window, unless a delivery is still on its way.</summary>
    public void openBeadal()
    {
        ShowCoupon();
        if (Prefs.Read(RoomKeys.BeaDal) != 0)
        {
            toastB_obj?.Show();
            Effects()?.Play(Effect.Cancel);
            return;
        }
        ShowHearts();
        beadal_obj?.SetActive(!beadal_obj.ActiveSelf);
    }

    /// <summary>Closes every window of the delivery.</summary>
    public void closeBeadal()
    {
        beadal_obj?.SetActive(false);
        BeadalTypeClose();
        couponWindow_obj?.SetActive(false);
        help_obj?.SetActive(false);
    }

    public void beadalType1() => OpenMenu(0);
    public void beadalType2() => OpenMenu(1);

    private void OpenMenu(int menu)
    {
        beadalType_i = menu;
        for (int i = 0; i < beadalMenu_obj.Length; i++) beadalMenu_obj[i]?.SetActive(i == menu);
        ShowHearts();
    }

    public void BeadalTypeClose()
    {
        foreach (SceneObject? menu in beadalMenu_obj) menu?.SetActive(false);
        beadalYN_obj?.SetActive(false);
        couponWindow_obj?.SetActive(false);
    }

    public void BuyFood1() => buyFood_i = 1;
    public void BuyFood2() => buyFood_i = 2;
    public void BuyFood3() => buyFood_i = 3;
    public void BuyFood4() => buyFood_i = 4;
    public void BuyFood5() => buyFood_i = 5;
    public void BuyFood6() => buyFood_i = 6;
    public void BuyFood7() => buyFood_i = 7;
    public void BuyFood8() => buyFood_i = 8;

    /// <summary>Asks to confirm the dish chosen, with its picture, its menu's picture and its price.</summary>
    public void OpenBeadalYN()
    {
        DeliveryDish? dish = DeliveryMenu.Dish(buyFood_i);
        if (dish == null) return;
        Put(beadalYNFood_obj, At(food_spr, dish.Item - 1));
        Put(beadalYNMenu_obj, At(menu_spr, beadalType_i));
        if (beadalYNPrice_txt != null) beadalYNPrice_txt.Text = Number(dish.Price);
        beadalYN_obj?.SetActive(true);
    }

    public void buyFoodNo() => beadalYN_obj?.SetActive(false);

    /// <summary>Orders the dish chosen: hearts are paid, the meal arrives and the menu's card gets a stamp.</summary>
    public void BuyFoodYes()
    {
        beadalYN_obj?.SetActive(false);
        DeliveryDish? dish = DeliveryMenu.Dish(buyFood_i);
        if (dish == null) return;
        if (Prefs.Read(RoomKeys.BeaDal) != 0)
        {
            // One meal at a time, however the confirmation was reached.
            toastB_obj?.Show();
            Effects()?.Play(Effect.Cancel);
            return;
        }
        heart_i = Wallet.Balance(Prefs, Currency.Hearts);
        if (heart_i < dish.Price)
        {
            toastN_obj?.Show();
            Effects()?.Play(Effect.Cancel);
        }
        else
        {
            Wallet.TrySpend(Prefs, Currency.Hearts, dish.Price, () =>
            {
                point_i = Prefs.Read(TalkKeys.LovePoint) + dish.Love;
                BeadalYesF();
                Prefs.Write(dish.Stamp, Prefs.Read(dish.Stamp) + 1);
            });
        }
        ShowHearts();
        Prefs.Save();
    }

    /// <summary>
    /// The order: the meal is on its way for an hour, the love points go up (past the level's
    /// maximum if need be), the windows close and the meal is shown.
    /// </summary>
    public void BeadalYesF()
    {
        Prefs.Write(RoomKeys.BeaDal, 1);
        Prefs.Write(TalkKeys.LovePoint, point_i);
        closeBeadal();
        if (beadalIllust_obj != null)
        {
            Put(beadalIllust_obj, LanguageKeys.IsJapanese(Prefs) ? illust_jpn ?? illust_spr : illust_spr);
            beadalIllust_obj.SetActive(true);
        }
        StoredTime.Stamp(Prefs, Clock, RoomKeys.FoodLastTime);
        Effects()?.Play(Effect.Food);
    }

    /// <summary>The meal is eaten: the empty dish is left on the table.</summary>
    public void CloseBeadalIllust()
    {
        beadalIllust_obj?.SetActive(false);
        if (dish_obj != null)
        {
            int level = Prefs.Read(ShopKeys.PaletteNumbered(8)) > 0 ? int.MaxValue : Prefs.Read(ShopKeys.DeskLv);
            if (deskBox_obj != null && deskBox_obj.ActiveSelf)
                dish_obj.SetLocalXY(dish_obj.LocalPosition.X, dishOnBoxY_f);
            else if (dishY_f.Length > 0)
                dish_obj.SetLocalXY(dish_obj.LocalPosition.X, dishY_f[Math.Clamp(level, 0, dishY_f.Length - 1)]);
            dish_obj.SetActive(true);
        }
        closeBeadal();
    }

    /// <summary>Picking up the empty dish: 20 cold rain, and a drop rises where the dish was.</summary>
    public void CleanDish()
    {
        if (dish_obj == null || !dish_obj.ActiveInHierarchy) return;
        Vector3 at = dish_obj.Position;
        Prefs.Write(HomeKeys.WatPosX, at.X);
        Prefs.Write(HomeKeys.WatPosY, at.Y);
        Prefs.Write(HomeKeys.DishW, 1);
        Object.Get<GetFadeout>()?.getRainFade();
        dish_obj.SetActive(false);
        Wallet.Earn(Prefs, Currency.ColdRain, DeliveryMenu.DishColdRain);
    }

    private void ShowHearts()
    {
        heart_i = Wallet.Balance(Prefs, Currency.Hearts);
        foreach (Label? text in beadalHeart_txt)
            if (text != null) text.Text = Number(heart_i);
    }

    // ---- coupon cards ----------------------------------------------------------------------

    /// <summary>Stamps 1 to n on each card while it holds up to ten; from ten on its complete mark.</summary>
    public void ShowCoupon()
    {
        for (int menu = 0; menu < 2; menu++)
        {
            int n = Prefs.Read(DeliveryMenu.Card(menu));
            SceneObject?[] stamps = Stamps(menu);
            for (int i = 0; i < stamps.Length; i++) stamps[i]?.SetActive(n <= DeliveryMenu.StampsPerCard && i < n);
            complete_obj[menu]?.SetActive(n >= DeliveryMenu.StampsPerCard);
        }
    }

    private SceneObject?[] Stamps(int menu) => menu == 0 ? couponStamp1_obj : couponStamp2_obj;

    /// <summary>Shows or hides the card of the menu open; a free delivery is offered only on a full card.</summary>
    public void OpenCoupon()
    {
        if (couponWindow_obj == null) return;
        ShowCoupon();
        for (int i = 0; i < couponCard_obj.Length; i++) couponCard_obj[i]?.SetActive(i == beadalType_i);
        useCoupon_obj?.SetActive(Prefs.Read(DeliveryMenu.Card(beadalType_i)) >= DeliveryMenu.StampsPerCard);
        couponWindow_obj.SetActive(!couponWindow_obj.ActiveSelf);
    }

    /// <summary>A delivery paid with the card of the menu open: the card starts again from nothing.</summary>
    public void useCouponY()
    {
        if (Prefs.Read(RoomKeys.BeaDal) != 0)
        {
            toastB_obj?.Show();
            Effects()?.Play(Effect.Cancel);
            return;
        }
        Effects()?.Play(Effect.Food);
        point_i = Prefs.Read(TalkKeys.LovePoint) + DeliveryMenu.CouponLove;
        foreach (SceneObject? stamp in Stamps(beadalType_i)) stamp?.SetActive(false);
        complete_obj[beadalType_i]?.SetActive(false);
        Prefs.Write(DeliveryMenu.Card(beadalType_i), 0);
        BeadalYesF();
        couponWindow_obj?.SetActive(false);
        Prefs.Save();
    }

    public void useCouponN() => couponWindow_obj?.SetActive(false);

    // ---- toasts ----------------------------------------------------------------------------

    /// <summary>The general notice.</summary>
    public void AtoastShow() => toastA_obj?.Show();

    // ---- helpers ---------------------------------------------------------------------------

    private EffectPlayer? Effects()
    {
        EffectPlayer? player = EffectPlayer.Find(Engine, audio_obj?.Get<EffectPlayer>());
        audio_obj = player?.Object;
        return player;
    }

    private SceneObject? Item(int entry) => entry < fisrtRoomItem_obj.Length ? fisrtRoomItem_obj[entry] : null;
}
