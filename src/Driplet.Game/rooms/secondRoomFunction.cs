using System.Collections;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.Shops;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;
using static Driplet.Game.Rooms.RoomParts;

namespace Driplet.Game.Rooms;

/// <summary>
/// The second room, the lower level of the home. When it opens it dresses itself from the saved
/// state: furniture by level and palette, the waiting item boxes, the pets, the bought function
/// items and the night overlay. Its controls open the five boxes for hearts, exchange rain at the
/// water purifier, switch the light, put a souvenir on the goods desk, send the character out to
/// the park or the city after the wait, and show the closing story once every ending was seen.
/// </summary>
public sealed class secondRoomFunction : CavasData, ITurnsCharacter
{
    /// <summary>The tag of the room's main object, which also carries its achievement display and the ending box.</summary>
    public const string Tag = Tags.SecondRoomGM;

    public const int OutPrice = 20;
    public const int OutPriceAfterAd = 10;
    public const int OutWait = 14;
    public const int OutWaitAfterAd = 9;

    public const int ColdForHot = 400;
    public const int HotFromCold = 10;
    public const int HotForCold = 20;
    public const int ColdFromHot = 200;

    public const float OutTimeStep = 0.5f;

    private const string OutPriceText = "20";
    private const string OutPriceAfterAdText = "10";

    /// <summary>What the box dialog's level line reads for the door; the picture beside it shows the level.</summary>
    public const string DoorLevelText = "Need to Lv.  ";

    public const string ParkName = "Park";
    public const string CityName = "City";

    /// <summary><c>endbefore</c> once the closing story has been seen to its end.</summary>
    public const int FinalStorySeen = 2;

    // ---- levels read when the room opens ------------------------------------------------------

    public int window_i, gasrange_i, icebox_i, shelf_i, wall_i, mat_i, mat2_i, flower_i, light_i, umbrella_i, drawer_i;

    // ---- state --------------------------------------------------------------------------------

    public int boxs_i;
    public string boxName_str = "";
    public int heart_i;
    public int itemIndex_i;
    public int changeOut_i = 1;
    public int end_i;
    public List<string> goods_str = [.. SecondRoomGoods.All.Select(g => g.Description)];
    public List<string> goodsHint_str = [.. SecondRoomGoods.All.Select(g => g.Hint)];

    // ---- furniture pictures and the room's own picture lists ----------------------------------

    public Image wallImg_obj = null!, wallImg2_obj = null!, drawerImg_obj = null!, windowImg_obj = null!, windowImg2_obj = null!;
    public Image gasrangeImg_obj = null!, iceboxImg_obj = null!, shelfImg_obj = null!, matImg_obj = null!, matImg2_obj = null!;
    public Image flowerImg_obj = null!, lightImg_obj = null!, lightImg2_obj = null!;

    public List<Sprite?> wall_spr = [], wall2_spr = [];
    public List<Sprite?> matPaint_spr = [], mat2Paint_spr = [], shelfPaint_spr = [];
    public List<Sprite?> reformWindow_spr = [], reformWindow2_spr = [], reformWall_spr = [], reformWall2_spr = [];
    public List<Sprite?> reformDrawer_spr = [], reformMat1_spr = [], reformMat2_spr = [], reformShelf_spr = [];
    public List<Sprite?> lightMax_spr = [], lightMax2_spr = [];

    /// <summary>The furniture pictures the home shop updates after a purchase, by the shop's entry numbers.</summary>
    public List<Image?> secondRoomItem_obj = [];

    // ---- function items, boxes, pets, night, the character ------------------------------------

    public Image switch_obj = null!;
    public List<Sprite?> switch_spr = [];
    public SceneObject WaterCan_obj = null!, WaterPurifiler_obj = null!;

    public SceneObject seedBox_obj = null!, iceBoxBox_obj = null!, gasrangeBox_obj = null!, drawerBox_obj = null!, doorBox_obj = null!;
    public SceneObject iceBoxBtn_obj = null!, umb_obj = null!;

    public Image roomTutle_obj = null!, roomGoldfish_obj = null!;

    public Image dayRoom = null!;
    public List<Sprite?> day_spr = [];

    public Image character_obj = null!;

    // ---- box dialog ---------------------------------------------------------------------------

    public SceneObject boxClean_obj = null!;
    public Label boxPrice_txt = null!, boxHeart_txt = null!, boxLv_txt = null!;
    public SceneObject boxlvImage_obj = null!;

    // ---- toasts -------------------------------------------------------------------------------

    /// <summary>The fading messages: not enough hearts, not enough cold rain, the door's love level, the switch by day.</summary>
    public Toast needHeart_obj = null!, needcRain_obj = null!, boxLv_obj = null!, switchToast_obj = null!;
    public Label needTxt_jpn = null!, needcRainTxt_jpn = null!, switchTxt_jpn = null!, boxLvTxt_jpn = null!;

    /// <summary>Not enough hot rain: this one stays until it is closed.</summary>
    public SceneObject needhRain_obj = null!;

    // ---- water purifier -----------------------------------------------------------------------

    public SceneObject WaterPurifilerWindow_obj = null!, coldToHot_obj = null!, hotToCold_obj = null!, hot_obj = null!, cold_obj = null!;
    public Label WaterPurifilerC_txt = null!, WaterPurifilerH_txt = null!;

    // ---- goods --------------------------------------------------------------------------------

    public SceneObject goodsWindow_obj = null!;
    public Label goods_txt = null!;
    public List<SceneObject> goodsGet_obj = [];
    public Image goodsDesk_obj = null!;
    public List<Sprite?> goods_spr = [];

    // ---- go-out window ------------------------------------------------------------------------

    public SceneObject goOutWindow_obj = null!, outP_obj = null!, outAd_obj = null!;
    public Label outPlace_txt = null!, outTime_txt = null!, outPrice_txt = null!;
    public Image outPlaceImg_obj = null!;
    public Sprite? park_spr, city_spr;
    public Button outGo_obj = null!, outAdBtn_obj = null!;

    /// <summary>The home menu's back picture at home and while out.</summary>
    public Sprite? menuShop_spr, menuOut_spr;

    // ---- ending window, help, the window backdrop ---------------------------------------------

    public SceneObject endWindow_obj = null!, endNext_obj = null!, endPrev_obj = null!, endClose_obj = null!;
    public SceneObject[] ani_obk = [];
    public AudioSource? m_end;
    public AudioClip? sp_end, sp_original;

    public SceneObject Help_obj = null!, close_obj = null!;

    // ---- found when the room opens ------------------------------------------------------------

    public EffectPlayer? soundEvt;
    public AchievementShow? achievementShow;
    public SceneObject? menuBlock_obj;
    public FurnitureCatalogue? loadGM;

    public PlaceLoad? async;

    /// <summary>The character's turn about the vertical axis: 0 facing the room, 180 turned about.</summary>
    public float CharacterYaw => character_obj.FlipX ? 180f : 0f;

    protected override void Start()
    {
        if (Menu() is MainBtnEvt menu)
        {
            menu.AddBackKeyClose(this, AllClose);
            menu.AddBackKeyClose(this, boxClose);
        }
        OpenRoom();
        // Outings are counted when the park or the city opens; a departure that never got there
        // is counted the next time the room opens, so every departure counts once.
        if (Prefs.Read(RoomKeys.AchievementGoCheck) == 1)
        {
            Prefs.Write(RoomKeys.AchievementGoCheck, 0);
            checkachOut();
        }
        checkEnd();
    }

    /// <summary>Dresses the room from the saved state, in a fixed order.</summary>
    public void OpenRoom()
    {
        Prefs.Write(ShopKeys.OutSpade, 2);

        if (Prefs.Read(RoomKeys.SetOutGoods) >= 1)
        {
            for (int k = 0; k < SecondRoomGoods.Count && k < goodsGet_obj.Count; k++)
                if (Prefs.Read(SecondRoomGoods.All[k].CollectedKey) == 1) goodsGet_obj[k].SetActive(true);
            goods_str = [.. SecondRoomGoods.All.Select(g => g.Description)];
            goodsHint_str = [.. SecondRoomGoods.All.Select(g => g.Hint)];
            goodsDesk_obj.Object.SetActive(true);
            SetPicture(goodsDesk_obj, At(goods_spr, Prefs.Read(RoomKeys.SetOutGoods)));
        }

        foreach (Toast toast in new[] { needHeart_obj, needcRain_obj, boxLv_obj, switchToast_obj }) toast.Stop();

        if (menuBlock_obj == null || menuBlock_obj.IsDestroyed) menuBlock_obj = FindWithTag(Tags.MenuBlocker);
        if (menuBlock_obj != null) menuBlock_obj.SetWorldXY(MenuBlocker.AwayX, menuBlock_obj.Position.Y);
        SetMenuBack(menuShop_spr);

        ApplyPetColours();

        ReadLevels();
        loadGM = FindWithTag(Tags.LoadGM)?.Get<FurnitureCatalogue>();
        SetPicture(wallImg_obj, At(wall_spr, wall_i));
        SetPicture(wallImg2_obj, At(wall2_spr, wall_i));
        if (loadGM != null)
        {
            SetPicture(drawerImg_obj, At(loadGM.Drawer, drawer_i));
            SetPicture(windowImg_obj, At(loadGM.Window, window_i));
            SetPicture(windowImg2_obj, At(loadGM.Window2, window_i));
            SetPicture(gasrangeImg_obj, At(loadGM.GasRange, gasrange_i));
            SetPicture(iceboxImg_obj, At(loadGM.IceBox, icebox_i));
            SetPicture(shelfImg_obj, At(loadGM.Shelf, shelf_i));
            SetPicture(matImg_obj, At(loadGM.Mat, mat_i));
            SetPicture(matImg2_obj, At(loadGM.Mat2, mat2_i));
            SetFlowerPot();
            SetPicture(lightImg_obj, At(loadGM.Light, light_i));
            SetPicture(lightImg2_obj, At(loadGM.Light, light_i));
        }

        if (Prefs.Read(ShopKeys.WateringCanShop) == 2 && Prefs.Read(ShopKeys.PutWaterCan, 1) != 0) WaterCan_obj.SetActive(true);
        if (Prefs.Read(ShopKeys.WaterPurifierShop) == 2) WaterPurifiler_obj.SetActive(true);
        if (Prefs.Read(ShopKeys.SwitchShop) == 2)
        {
            switch_obj.Object.SetActive(true);
            if (Prefs.Read(RoomKeys.LightOver) == 1) SetPicture(switch_obj, At(switch_spr, 1));
        }

        if (Prefs.Read(RoomKeys.IceBoxBox) == SecondRoomBoxes.Waiting) iceBoxBox_obj.SetActive(true);
        else iceBoxBtn_obj.SetActive(true);
        if (Prefs.Read(RoomKeys.GasRangeBox) == SecondRoomBoxes.Waiting) gasrangeBox_obj.SetActive(true);
        drawerBox_obj.SetActive(Prefs.Read(RoomKeys.DrawerBox) == SecondRoomBoxes.Waiting);
        if (Prefs.Read(RoomKeys.SeedBox) == SecondRoomBoxes.SeedWaiting) seedBox_obj.SetActive(true);
        if (Prefs.Read(RoomKeys.DoorBox) == SecondRoomBoxes.Opened)
        {
            doorBox_obj.SetActive(false);
            umb_obj.SetActive(true);
        }
        else
        {
            umb_obj.SetActive(false);
        }

        if (Prefs.Read(ShopKeys.SetTutle) == 1) roomTutle_obj.Object.SetActive(true);
        if (Prefs.Read(ShopKeys.SetGoldfish) == 1) roomGoldfish_obj.Object.SetActive(true);

        setDay();
        ApplyPalettes();
        ShowFirstView();
    }

    private void ReadLevels()
    {
        window_i = Prefs.Read(ShopKeys.WindowLv);
        gasrange_i = Prefs.Read(ShopKeys.GasRangeLv);
        icebox_i = Prefs.Read(ShopKeys.IceBoxLv);
        shelf_i = Prefs.Read(ShopKeys.ShelfLv);
        wall_i = Prefs.Read(ShopKeys.WallLv);
        mat_i = Prefs.Read(ShopKeys.Mat1Lv);
        mat2_i = Prefs.Read(ShopKeys.Mat2Lv);
        flower_i = Prefs.Read(RoomKeys.SeedLv);
        light_i = Prefs.Read(ShopKeys.LightLv);
        umbrella_i = Prefs.Read(ShopKeys.UmbrellaLv);
        drawer_i = Prefs.Read(ShopKeys.DrawerLv);
    }

    /// <summary>The pot stays empty while the seed box waits; after that it shows the seed's growth.</summary>
    private void SetFlowerPot()
    {
        if (loadGM == null) return;
        int picture = Prefs.Read(RoomKeys.SeedBox) == SecondRoomBoxes.SeedWaiting ? 0 : flower_i;
        SetPicture(flowerImg_obj, At(loadGM.Flower, picture));
    }

    /// <summary>
    /// The saved pet colours: the pet hotel's appliers on the home menu object put them on every
    /// picture of each pet; the turtle and the goldfish of this room take theirs here as well
    /// (colour 0 is their own), so the room is right with or without the hotel.
    /// </summary>
    public void ApplyPetColours()
    {
        if (FindWithTag(Tags.HomeMenu)?.Get<IPetColours>() is IPetColours pets)
        {
            pets.RabbitColo();
            pets.TutleColo();
            pets.MarimoColo();
            pets.FishColo();
        }
        roomTutle_obj.Color = PaletteTints.Of(PaletteTints.Turtle, Prefs.Read(ShopKeys.SetTutleColor));
        roomGoldfish_obj.Color = PaletteTints.Of(PaletteTints.Goldfish, Prefs.Read(ShopKeys.SetFishColor));
    }

    /// <summary>The palettes in use: tints on the paintable pictures, or the palette's own pictures.</summary>
    public void ApplyPalettes()
    {
        PaintPiece(matImg_obj, Prefs.Read(ShopKeys.SetMatPalette), matPaint_spr, reformMat1_spr, PaletteTints.Mat);
        PaintPiece(matImg2_obj, Prefs.Read(ShopKeys.SetMat2Palette), mat2Paint_spr, reformMat2_spr, PaletteTints.Mat);
        PaintPiece(shelfImg_obj, Prefs.Read(ShopKeys.SetShelfPalette), shelfPaint_spr, reformShelf_spr, PaletteTints.Shelf);

        int lightMax = Prefs.Read(ShopKeys.LightMaxLv);
        if (lightMax > 0)
        {
            SetPicture(lightImg_obj, At(lightMax2_spr, lightMax));
            SetPicture(lightImg2_obj, At(lightMax2_spr, lightMax));
        }
        if (Prefs.Read(ShopKeys.PaletteOpen(3)) > 0)
        {
            int look = Prefs.Read(ShopKeys.SetLightPalette);
            SetPicture(lightImg_obj, At(lightMax_spr, look));
            SetPicture(lightImg2_obj, At(lightMax_spr, look));
        }

        if (Prefs.Read(ShopKeys.PaletteOpen(4)) > 0)
        {
            int look = Prefs.Read(ShopKeys.SetWindowPalette);
            SetPicture(windowImg_obj, At(reformWindow_spr, look));
            SetPicture(windowImg2_obj, At(reformWindow2_spr, look));
        }

        if (Prefs.Read(ShopKeys.PaletteOpen(5)) > 0)
        {
            int look = Prefs.Read(ShopKeys.SetDrawerPalette);
            if (look is >= 1 and <= 3) drawerImg_obj.Color = PaletteTints.Of(PaletteTints.Drawer, look);
            else if (look is 4 or 5)
            {
                drawerImg_obj.Color = Color4.White;
                SetPicture(drawerImg_obj, At(reformDrawer_spr, look));
            }
        }

        if (Prefs.Read(ShopKeys.PaletteOpen(9)) >= 1)
        {
            int look = Prefs.Read(ShopKeys.SetWallPalette);
            SetPicture(wallImg_obj, At(reformWall_spr, look));
            SetPicture(wallImg2_obj, At(reformWall2_spr, look));
        }
    }

    /// <summary>A mat or the shelf: any look above 0 takes the paintable picture; 1 to 3 tint it, 4 and 5 are pictures of their own.</summary>
    private static void PaintPiece(Image piece, int look, List<Sprite?> paint, List<Sprite?> reform, IReadOnlyList<Color4> tints)
    {
        if (look <= 0) return;
        SetPicture(piece, At(paint, 1));
        if (look <= 3)
        {
            piece.Color = PaletteTints.Of(tints, look);
        }
        else if (look <= 5)
        {
            piece.Color = Color4.White;
            SetPicture(piece, At(reform, look));
        }
    }

    /// <summary>
    /// The room opens on its first view, by the ladder, with the character facing the room, and
    /// the view key says so: the motes and the ad button follow it, and a key left at 2 by the
    /// other room or by coming home would show them in the wrong view.
    /// </summary>
    private void ShowFirstView()
    {
        for (int i = 0; i < canvasPack_cvs.Length; i++) canvasPack_cvs[i]?.SetActive(i < 3);
        character_obj.FlipX = false;
        Prefs.Write(NavigationKeys.Front, 1);
    }

    // ---- day and night, the light switch ------------------------------------------------------

    /// <summary>Night from 18:00 to 05:59: the overlay darkens the room, or glows when the light is on.</summary>
    public void setDay()
    {
        bool night = DayNight.Apply(Prefs, Clock);
        dayRoom.Object.SetActive(night);
        if (Prefs.Read(RoomKeys.LightOver) == 1)
        {
            SetPicture(dayRoom, At(day_spr, 1));
            SetPicture(switch_obj, At(switch_spr, 1));
        }
        else
        {
            SetPicture(dayRoom, At(day_spr, 0));
        }
    }

    public void TurnOnSwitch()
    {
        if (Prefs.Read(RoomKeys.DayDay) == 1)
        {
            bool on = Prefs.Read(RoomKeys.LightOver) == 1;
            SetPicture(dayRoom, At(day_spr, on ? 0 : 1));
            SetPicture(switch_obj, At(switch_spr, on ? 0 : 1));
            Prefs.Write(RoomKeys.LightOver, on ? 0 : 1);
            Prefs.Save();
            Sound()?.Play(Effect.Switch);
            return;
        }
        Sound()?.Play(Effect.Cancel);
        SwitchToastFadeOut();
    }

    // ---- item boxes ---------------------------------------------------------------------------

    public void boxSeed() => SelectBox(SecondRoomBoxes.Seed);
    public void boxDrawer() => SelectBox(SecondRoomBoxes.Drawer);
    public void boxGas() => SelectBox(SecondRoomBoxes.GasRange);
    public void boxIce() => SelectBox(SecondRoomBoxes.IceBox);
    public void boxDoor() => SelectBox(SecondRoomBoxes.Door);

    private void SelectBox(SecondRoomBox box)
    {
        boxs_i = box.Price;
        boxName_str = box.Name;
        bool door = box == SecondRoomBoxes.Door;
        boxLv_txt.Text = door ? DoorLevelText : "";
        boxlvImage_obj.SetActive(door);
    }

    public void boxOpen()
    {
        heart_i = Wallet.Balance(Prefs, Currency.Hearts);
        boxPrice_txt.Text = Number(boxs_i);
        boxHeart_txt.Text = Number(heart_i);
        boxClean_obj.SetActive(true);
    }

    public void boxClose() => boxClean_obj.SetActive(false);

    public void boxYes()
    {
        SecondRoomBox? box = SecondRoomBoxes.Named(boxName_str);
        if (box == null)
        {
            boxClose();
            return;
        }
        int h = Wallet.Balance(Prefs, Currency.Hearts);
        boxPrice_txt.Text = Number(boxs_i);

        if (box == SecondRoomBoxes.Door)
        {
            if (Prefs.Read(TalkKeys.LoveLv) < SecondRoomBoxes.DoorLoveLevel)
            {
                ItemBoxOpening.Refuse(toastLadderFadeOut, Sound());
                return;
            }
            if (h < boxs_i)
            {
                ItemBoxOpening.Refuse(toastNImgFadeOut, Sound());
                boxClose();
                return;
            }
            Sound()?.Play(Effect.Box);
            OpenBox(box);
            doorBox_obj.SetActive(false);
            umb_obj.SetActive(true);
        }
        else if (h < boxs_i)
        {
            ItemBoxOpening.Refuse(toastNImgFadeOut, Sound());
        }
        else
        {
            Sound()?.Play(Effect.Box);
            OpenBox(box);
            if (Prefs.Read(RoomKeys.SeedBox) == SecondRoomBoxes.Opened) seedBox_obj.SetActive(false);
            if (Prefs.Read(RoomKeys.DrawerBox) == SecondRoomBoxes.Opened) drawerBox_obj.SetActive(false);
            if (Prefs.Read(RoomKeys.GasRangeBox) == SecondRoomBoxes.Opened) gasrangeBox_obj.SetActive(false);
            if (Prefs.Read(RoomKeys.IceBoxBox) == SecondRoomBoxes.Opened)
            {
                iceBoxBox_obj.SetActive(false);
                iceBoxBtn_obj.SetActive(true);
                Prefs.Write(RoomKeys.Egg, 1);
            }
            if (Prefs.Read(RoomKeys.DoorBox) == SecondRoomBoxes.Opened)
            {
                doorBox_obj.SetActive(false);
                umb_obj.SetActive(true);
            }
            flower_i = Prefs.Read(RoomKeys.SeedLv);
            drawer_i = Prefs.Read(ShopKeys.DrawerLv);
            gasrange_i = Prefs.Read(ShopKeys.GasRangeLv);
            icebox_i = Prefs.Read(ShopKeys.IceBoxLv);
            loadGM ??= FindWithTag(Tags.LoadGM)?.Get<FurnitureCatalogue>();
            if (loadGM != null)
            {
                SetPicture(flowerImg_obj, At(loadGM.Flower, flower_i));
                SetPicture(drawerImg_obj, At(loadGM.Drawer, drawer_i));
                SetPicture(gasrangeImg_obj, At(loadGM.GasRange, gasrange_i));
                SetPicture(iceboxImg_obj, At(loadGM.IceBox, icebox_i));
            }
            Prefs.Save();
        }
        boxClose();
    }

    /// <summary>
    /// Pays for the box, marks it open, gives the piece its first level (the door has none) and
    /// counts the opening. The hearts were checked against the dialog's price before the box
    /// sound; the payment itself takes the box's own price.
    /// </summary>
    private void OpenBox(SecondRoomBox box) =>
        ItemBoxOpening.TryOpen(Prefs, box.Price, box.BoxKey, SecondRoomBoxes.Opened, box.LevelKey,
            Achievements.BoxSecondRoom, Display());

    // ---- water purifier -----------------------------------------------------------------------

    public void OpenWaterPurifiler()
    {
        if (WaterPurifilerWindow_obj.Shown)
        {
            WaterPurifilerWindow_obj.SetActive(false);
            CloseWaterYN();
            return;
        }
        ShowRain();
        WaterPurifilerWindow_obj.SetActive(true);
    }

    private void ShowRain()
    {
        coldRain_i = Wallet.Balance(Prefs, Currency.ColdRain);
        hotRain_i = Wallet.Balance(Prefs, Currency.HotRain);
        WaterPurifilerC_txt.Text = Number(coldRain_i);
        WaterPurifilerH_txt.Text = Number(hotRain_i);
    }

    public void ColdToHot() => coldToHot_obj.SetActive(true);
    public void HotToCold() => hotToCold_obj.SetActive(true);

    public void ColdToHotYes()
    {
        bool done = Wallet.TrySpend(Prefs, Currency.ColdRain, ColdForHot,
            () => Wallet.Earn(Prefs, Currency.HotRain, HotFromCold, save: false));
        if (done)
        {
            hot_obj.SetActive(true);
            ShowRain();
            Sound()?.Play(Effect.Water);
        }
        else
        {
            Sound()?.Play(Effect.Cancel);
            toastCImgFadeOut();
        }
        coldToHot_obj.SetActive(false);
    }

    public void HotToColdYes()
    {
        bool done = Wallet.TrySpend(Prefs, Currency.HotRain, HotForCold,
            () => Wallet.Earn(Prefs, Currency.ColdRain, ColdFromHot, save: false));
        if (done)
        {
            cold_obj.SetActive(true);
            ShowRain();
            Sound()?.Play(Effect.Water);
        }
        else
        {
            Sound()?.Play(Effect.Cancel);
            needhRain_obj.SetActive(true);
        }
        hotToCold_obj.SetActive(false);
    }

    public void CloseWaterYN()
    {
        coldToHot_obj.SetActive(false);
        hotToCold_obj.SetActive(false);
    }

    public void closeCH()
    {
        hot_obj.SetActive(false);
        cold_obj.SetActive(false);
    }

    public void needClose()
    {
        needcRain_obj.Stop();
        needhRain_obj.SetActive(false);
    }

    // ---- goods desk ---------------------------------------------------------------------------

    public void setIndex0() => itemIndex_i = 0;
    public void setIndex1() => itemIndex_i = 1;
    public void setIndex2() => itemIndex_i = 2;
    public void setIndex3() => itemIndex_i = 3;
    public void setIndex4() => itemIndex_i = 4;
    public void setIndex5() => itemIndex_i = 5;
    public void setIndex6() => itemIndex_i = 6;
    public void setIndex7() => itemIndex_i = 7;
    public void setIndex8() => itemIndex_i = 8;
    public void setIndex9() => itemIndex_i = 9;

    public void Opengoods()
    {
        goodsWindow_obj.SetActive(true);
        goods_txt.Text = "";
    }

    public void GoodsHint()
    {
        if (itemIndex_i >= 0 && itemIndex_i < goodsHint_str.Count) goods_txt.Text = goodsHint_str[itemIndex_i];
    }

    /// <summary>Puts the selected souvenir on the desk; desk picture k + 1 shows souvenir k.</summary>
    public void SetGoods()
    {
        if (itemIndex_i < 0 || itemIndex_i >= goods_str.Count) return;
        goods_txt.Text = goods_str[itemIndex_i];
        itemIndex_i += 1;
        SetPicture(goodsDesk_obj, At(goods_spr, itemIndex_i));
        goodsDesk_obj.Object.SetActive(true);
        Prefs.Write(RoomKeys.SetOutGoods, itemIndex_i);
        Prefs.Save();
    }

    // ---- going out ----------------------------------------------------------------------------

    public void OpenGoOut()
    {
        changeOut_i = 1;
        ShowDestination();
        StopCoroutine(nameof(outTime));
        StartCoroutine(nameof(outTime));
        outPrice_txt.Text = AfterAd ? OutPriceAfterAdText : OutPriceText;
        goOutWindow_obj.SetActive(true);
        MainBtnEvt? menu = Menu();
        if (menu != null && menu.MenuTucked) menu.ToggleMenu();
        if (Prefs.Read(HomeKeys.ShowHaveC) == 0)
        {
            menu?.TuckWalletBar();
            Prefs.Write(HomeKeys.ShowHaveC, 1);
        }
        // Before a departure the endings are counted again, so the trip that follows the ninth
        // ending already leads to the closing story.
        checkEnd();
    }

    public void OutChange()
    {
        changeOut_i = changeOut_i == 1 ? 2 : 1;
        ShowDestination();
    }

    private void ShowDestination()
    {
        bool city = changeOut_i == 2;
        outPlace_txt.Text = city ? CityName : ParkName;
        Sprite? picture = city ? city_spr : park_spr;
        if (picture != null) outPlaceImg_obj.Picture = picture;
    }

    public void OpenWalkOut() => outP_obj.SetActive(true);

    public void CloseGoOut()
    {
        goOutWindow_obj.SetActive(false);
        outP_obj.SetActive(false);
    }

    public void OpenOutAd() => outAd_obj.SetActive(true);
    public void CloseOutAd() => outAd_obj.SetActive(false);

    private bool AfterAd => Prefs.Read(RoomKeys.BOutTime, OutWait) == OutWaitAfterAd;

    private int Price() => AfterAd ? OutPriceAfterAd : OutPrice;

    public void walkOut()
    {
        int trip = changeOut_i == 2 ? Trip.City : Trip.Park;
        bool paid = Wallet.TrySpend(Prefs, Currency.Hearts, Price(), () =>
        {
            Prefs.Write(RoomKeys.BOutTime, OutWait);
            Prefs.Write(RoomKeys.AchievementGoCheck, 1);
        });
        if (!paid)
        {
            Sound()?.Play(Effect.Cancel);
            toastNImgFadeOut();
            goOutWindow_obj.SetActive(false);
            return;
        }
        // stamps the time of leaving and names the outing, then loads the way out
        StartCoroutine(LoadOut(Routes.GoOut(Engine, trip)));
        SetMenuBack(menuOut_spr);
    }

    /// <summary>Straight to the city, without the window or its price, and not as an outing of its own.</summary>
    public void GoCity()
    {
        Prefs.Write(RoomKeys.BOutTime, OutWait);
        Prefs.Write(RoomKeys.AchievementGoCheck, 1);
        StartCoroutine(LoadOut(Routes.GoOut(Engine, Trip.City, rememberOuting: false)));
        SetMenuBack(menuOut_spr);
    }

    /// <summary>Straight to the mountain.</summary>
    public void GoParkmini() => StartCoroutine(LoadOut(Routes.SecondRoomToMountain(Engine)));

    /// <summary>Waits, frame by frame, until the way out has loaded.</summary>
    private IEnumerator LoadOut(PlaceLoad load)
    {
        async = load;
        yield return Wait.Until(load);
    }

    /// <summary>The wait before the next outing, shown every half second while the room is open.</summary>
    private IEnumerator outTime()
    {
        while (true)
        {
            OutTimeTick();
            yield return Wait.Seconds(OutTimeStep);
        }
    }

    private void OutTimeTick()
    {
        int wait = Prefs.Read(RoomKeys.BOutTime, OutWait);
        if (wait == OutWaitAfterAd)
        {
            outAdBtn_obj.Interactable = false;
            outPrice_txt.Text = OutPriceAfterAdText;
        }
        if (Prefs.Read(RoomKeys.OutTimeOn) != 0)
        {
            TimeSpan since = StoredTime.Elapsed(Prefs, Clock, RoomKeys.OutLastTime, StampDefault.Epoch);
            int m = StoredTime.WholeMinutes(since);
            // Shown as a countdown of wait + 1 minutes: "14:59" just after coming home, "00:00" once it is over.
            outTime_txt.Text = StoredTime.Countdown(wait + 1, since);
            if (wait - m < 0)
            {
                // The wait is over. Marking the timer off here would only have the step below turn
                // it on again in the same tick, so it stays on, and nothing is saved twice a second.
                outTime_txt.Text = "00:00";
                SetGoTouchable(true);
            }
            else
            {
                SetGoTouchable(false);
            }
        }
        if (Prefs.Read(RoomKeys.OutTimeOn) == 0)
        {
            outTime_txt.Text = "00:00";
            SetGoTouchable(true);
            Prefs.Write(RoomKeys.OutTimeOn, 1);
        }
    }

    private void SetGoTouchable(bool touchable)
    {
        outGo_obj.Interactable = touchable;
        if (outGo_obj.Object.Get<Image>() is Image image) image.Alpha = touchable ? 1f : 0.45f;
    }

    /// <summary>Counts one outing for achievement 7 on this room's display.</summary>
    public void checkachOut()
    {
        Achievements.Count(Prefs, Achievements.GoOut, Display());
        Prefs.Save();
    }

    // ---- the closing story --------------------------------------------------------------------

    /// <summary>
    /// Records when every ending has been seen; after that, once an outing has marked the closing
    /// story as due, plays it with the ending music.
    /// </summary>
    public void checkEnd()
    {
        if (Prefs.Read(RoomKeys.EndBefore) != 0)
        {
            if (Prefs.Read(NavigationKeys.Endafter) != 1) return;
            if (m_end != null)
            {
                m_end.Clip = sp_end;
                m_end.Play();
            }
            ShowEndPage(0);
            endWindow_obj.SetActive(true);
            return;
        }
        if (EndingsSeen(Prefs) == Endings.Count)
        {
            Prefs.Write(RoomKeys.EndBefore, 1);
            Prefs.Save();
        }
    }

    /// <summary>How many of the nine endings have been seen.</summary>
    public static int EndingsSeen(IPreferenceStore prefs) =>
        Endings.Collected.Count(e => e.Flag is IntKey flag && prefs.Read(flag) == 1);

    private void ShowEndPage(int page)
    {
        end_i = page;
        for (int i = 0; i < ani_obk.Length; i++) ani_obk[i].SetActive(i == page);
        endPrev_obj.SetActive(page > 0);
        endNext_obj.SetActive(page < ani_obk.Length - 1);
        endClose_obj.SetActive(page == ani_obk.Length - 1);
    }

    public void endR()
    {
        if (end_i >= ani_obk.Length - 1) return;
        Sound()?.Play(Effect.Turn);
        if (end_i == 1)
        {
            endNext_obj.SetActive(false);
            endClose_obj.SetActive(true);
        }
        else
        {
            endPrev_obj.SetActive(true);
        }
        end_i += 1;
        foreach (SceneObject page in ani_obk) page.SetActive(false);
        ani_obk[end_i].SetActive(true);
    }

    public void endL()
    {
        if (end_i <= 0) return;
        Sound()?.Play(Effect.Turn);
        endClose_obj.SetActive(false);
        if (end_i == 1) endPrev_obj.SetActive(false);
        else endNext_obj.SetActive(true);
        end_i -= 1;
        for (int i = 0; i < ani_obk.Length; i++) ani_obk[i].SetActive(i == end_i);
    }

    /// <summary>Closes the story for good: it is not shown again after later outings.</summary>
    public void CloseEnd()
    {
        endWindow_obj.SetActive(false);
        Sound()?.Play(Effect.Cancel);
        if (m_end != null)
        {
            m_end.Clip = sp_original;
            m_end.Play();
        }
        Prefs.Write(NavigationKeys.Endafter, 0);
        Prefs.Write(RoomKeys.EndBefore, FinalStorySeen);
        Prefs.Save();
    }

    // ---- help, windows, the character ---------------------------------------------------------

    public void OpenHelpCook() => Help_obj.SetActive(true);
    public void CloseHelp() => Help_obj.SetActive(false);

    public void OpenClose() => close_obj.SetActive(true);

    /// <summary>Closes every window of the room (the box question has its own close).</summary>
    public void AllClose()
    {
        close_obj.SetActive(false);
        WaterPurifilerWindow_obj.SetActive(false);
        CloseWaterYN();
        // the exchange's result card stands over the purifier window and goes with it
        closeCH();
        goOutWindow_obj.SetActive(false);
        outP_obj.SetActive(false);
        goodsWindow_obj.SetActive(false);
    }

    /// <summary>Turns the character about: 180 degrees about its vertical axis, or back to 0.</summary>
    public void TurnCharacter() => character_obj.FlipX = !character_obj.FlipX;

    // ---- toasts -------------------------------------------------------------------------------

    private bool Japanese => LanguageKeys.IsJapanese(Prefs);

    /// <summary>Not enough hearts (a new one starts over).</summary>
    public void toastNImgFadeOut() => ShowToast(needHeart_obj, needTxt_jpn);

    /// <summary>Not enough cold rain (a new one runs beside one still fading).</summary>
    public void toastCImgFadeOut() => ShowToast(needcRain_obj, needcRainTxt_jpn, alongside: true);

    /// <summary>The door waits for love level 6 (a new one starts over).</summary>
    public void toastLadderFadeOut() => ShowToast(boxLv_obj, boxLvTxt_jpn);

    /// <summary>The switch works at night only (a new one starts over).</summary>
    public void SwitchToastFadeOut() => ShowToast(switchToast_obj, switchTxt_jpn);

    /// <summary>In the Japanese variant the toast's picture carries the message and its text is emptied.</summary>
    private void ShowToast(Toast toast, Label text, bool alongside = false)
    {
        if (Japanese) text.Text = "";
        toast.Show(alongside: alongside);
    }

    // ---- small helpers ------------------------------------------------------------------------

    private AchievementShow? Display() => achievementShow ??= Object.Get<AchievementShow>();

    private MainBtnEvt? Menu() => FindWithTag(Tags.HomeMenu)?.Get<MainBtnEvt>();

    /// <summary>The home menu's back picture: the shop one at home, the outing one on the way out.</summary>
    private void SetMenuBack(Sprite? picture)
    {
        if (picture != null) Menu()?.SetMenuPicture(picture);
    }

    private EffectPlayer? Sound() => soundEvt = EffectPlayer.Find(Engine, soundEvt);
}
