"""Mock-ups of the home shop, its function cabinet, the reform screen with the palette panel and
the pet hotel, put together from their pictures with sample words in the game's font where the
game writes them, so the pictures and their text boxes can be judged in place. Also a sheet of
the pets in every colour the pet hotel gives them (the room's tint applied).

Needs rsvg-convert and ImageMagick's montage.

    python3 tools/art/shop_mockup.py   -> docs/sheets/shop-mockup.png, docs/sheets/pet-colours.png

The arrangement is a suggestion in canvas pixels (1080 x 1920); the layouts place the pieces.
"""

from __future__ import annotations

import os
import shutil
import subprocess
import sys
import tempfile
from xml.sax.saxutils import escape

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
import panels  # noqa: E402
import reform_ui  # noqa: E402
from artkit import TEXT, Svg, f, rect  # noqa: E402

REPO = os.path.normpath(os.path.join(panels.PIC, "..", ".."))
SHEETS = os.path.join(REPO, "docs", "sheets")
FONTS = os.path.join(REPO, "content", "fonts")

# the shop window on the canvas: menu/window_shop (1000 x 1470) at scale 0.88, its top at canvas y 260
WIN_SCALE, WIN_X, WIN_Y = 0.88, 540 - 500 * 0.88, 260
# where pieces sit on the window picture (window pixels = card pixels + (10, 6))
TAB_X, TAB_Y = [30, 347, 664], 166
TRAY_X, TRAY_Y = 30, 282
ROW_X, ROW_Y, ROW_STEP = TRAY_X + 14, TRAY_Y + 10, 166
WALLET_X, WALLET_Y = 20, 1306
# font sizes in window pixels: 36 canvas pixels at the window's scale, and more for titles
BODY, TITLE = 42, 56


def words(svg, x, y, w, h, text, size=BODY, anchor="middle", colour=TEXT):
    """Sample words in a text box (the game's font), centred on the box's height."""
    tx = {"start": x, "middle": x + w / 2, "end": x + w}[anchor]
    svg.add(f'<text x="{f(tx)}" y="{f(y + h / 2 + size * 0.36)}" font-family="Quicksand" font-weight="bold" '
            f'font-size="{f(size)}" fill="{colour}" text-anchor="{anchor}">{escape(text)}</text>')


def canvas(backdrop=True) -> Svg:
    svg = Svg(1080, 1920)
    svg.add(rect(0, 0, 1080, 1920, 0, fill="#EFE6DA"))
    if backdrop:
        panels.place(svg, "rooms/wall/1", 0, 300, 1.0, opacity=0.5)
        panels.place(svg, "rooms/first/view1", 0, 0, 1.0, opacity=0.5)
    return svg


class Window:
    """Pieces placed in window pixels, drawn onto the canvas at the window's scale."""

    def __init__(self, frame: str, x=WIN_X, y=WIN_Y, scale=WIN_SCALE):
        pw, ph = panels.size(frame)
        self.svg = Svg(int(pw), int(ph))
        self.x, self.y, self.scale = x, y, scale
        panels.place(self.svg, frame, 0, 0)

    def put(self, rel, x, y, scale=1.0, opacity=1.0, tint=None):
        if tint:
            self.svg.add(tinted(self.svg, rel, x, y, scale, tint))
        else:
            panels.place(self.svg, rel, x, y, scale, opacity)

    def words(self, *a, **k):
        words(self.svg, *a, **k)

    def onto(self, canvas_svg):
        panels.place(canvas_svg, self.svg, self.x, self.y, self.scale)


def tinted(svg, rel, x, y, scale, tint):
    """A picture multiplied by a colour, as the game tints it (mock-ups only: a colour matrix)."""
    fid = svg.uid("tint")
    r, g_, b = tint
    svg.define(f'<filter id="{fid}"><feColorMatrix type="matrix" values="{r} 0 0 0 0 0 {g_} 0 0 0 0 0 {b} 0 0 0 0 0 1 0"/></filter>')
    inner = Svg(*[int(v) for v in panels.size(rel)])
    panels.place(inner, rel, 0, 0)
    sub = Svg(1, 1)
    panels.place(sub, inner, x, y, scale)
    for d in sub._defs:
        svg.define(d)
    return f'<g filter="url(#{fid})">{"".join(sub._body)}</g>'


def shop_frame(tab: int) -> Window:
    w = Window("menu/window_shop")
    w.words(160, 18, 680, 110, "Shop", TITLE)
    for k in range(3):
        on = k == tab
        w.put(f"shop/tab/{2 * k + (0 if on else 1)}", TAB_X[k], TAB_Y + (0 if on else 0))
        w.words(TAB_X[k] + 76, TAB_Y + 22, 222, 66, ["Upstairs", "Downstairs", "Items"][k], BODY)
    w.put(f"shop/list/{tab}", TRAY_X, TRAY_Y)
    w.put("shop/wallet", WALLET_X, WALLET_Y)
    w.words(WALLET_X + 150, WALLET_Y + 26, 300, 68, "2450", BODY, "start")
    w.words(WALLET_X + 620, WALLET_Y + 26, 300, 68, "86", BODY, "start")
    return w


def item_row(w, i, thumb, name, level, cold, hot, top=False, cover=None, tape=False, label=None, button="btn_buy"):
    x, y = ROW_X, ROW_Y + ROW_STEP * i
    w.put("shop/row", x, y)
    w.put(thumb, x + 22, y + 16)
    w.words(x + 160, y + 12, 540, 56, name, BODY, "start")
    if label == "bought":
        w.put("shop/bought", x + 160, y + 80)
        w.words(x + 218, y + 84, 150, 52, "Bought", BODY)
    elif level is not None:
        w.put("shop/level_max" if top else "shop/level", x + 160, y + 80)
        w.words(x + 180, y + 88, 150, 44, "LV.MAX" if top else f"LV. {level}", BODY)
    if cold is not None:
        cx = x + (360 if level is not None else 160)
        w.put("shop/price_cold", cx, y + 80)
        w.words(cx + 58, y + 88, 104, 44, cold, BODY, "start")
    if hot is not None:
        hx = x + (540 if level is not None else (340 if cold is not None else 160))
        w.put("shop/price_hot", hx, y + 80)
        w.words(hx + 58, y + 88, 104, 44, hot, BODY, "start")
    if button:
        w.put(f"shop/{button}", x + 712, y + 20)
        if button != "btn_buy_max":
            w.words(x + 712 + 80, y + 42, 108, 66, {"btn_buy": "Up", "btn_open": "Open"}[button], BODY)
    if cover is not None:
        w.put(f"shop/cover/{cover}", x, y)
        w.words(x + 170, y + 28, 510, 98, "Open its box first", BODY)
    if tape:
        w.put("shop/tape", x, y)


def upper_list(with_buy=False, toast=False) -> Svg:
    c = canvas()
    w = shop_frame(0)
    item_row(w, 0, "shop/item/0", "Three-book shelf", 1, "80", "20", cover=0)
    item_row(w, 1, "shop/item/1", "Little futon", 2, "1300", "30")
    item_row(w, 2, "shop/item/2", "Apple crate", 1, "300", "10")
    item_row(w, 3, "shop/item/3", "Cloud rug", 3, "-", "-", top=True, button="btn_buy_max")
    item_row(w, 4, "shop/item/4", "Tea-tray desk", 1, "350", "15")
    item_row(w, 5, "shop/item/5", "Raindrop paper", 2, "3600", "60")
    w.onto(c)
    if with_buy:
        d = Window("shop/buy_window", 540 - 440 * 0.9, 420, 0.9)
        d.words(160, 18, 590, 92, "Raise it?", TITLE)
        d.put("shop/buy/1", 230, 156)
        d.words(70, 518, 740, 70, "Little futon  LV. 2 > 3", BODY)
        d.words(130 + 70, 606, 200, 68, "1300", BODY, "start")
        d.words(460 + 70, 606, 200, 68, "30", BODY, "start")
        d.put("menu/pill_no", 74, 722)
        d.words(74 + 8 + 110, 722 + 6, 220, 124, "No", BODY)
        d.put("menu/pill_yes", 450, 722)
        d.words(450 + 8 + 110, 722 + 6, 220, 124, "Yes", BODY)
        d.onto(c)
    if toast:
        t = Window("shop/need_hot", 540 - 410, 1500, 1.0)
        t.words(160, 24, 620, 110, "Not enough hot rain", BODY)
        t.onto(c)
    return c


def lower_list() -> Svg:
    c = canvas()
    w = shop_frame(1)
    item_row(w, 0, "shop/item/6", "Pattern-shade lamp", 3, "3800", "80")
    item_row(w, 1, "shop/item/7", "Window with a ledge", 4, "2500", "40")
    item_row(w, 2, "shop/item/8", "Woven mat", 2, "2300", "40")
    item_row(w, 3, "shop/item/9", "Patchwork mat", 3, "3300", "50")
    item_row(w, 4, "shop/item/10", "Little drawer", 1, "1500", "20", cover=4)
    item_row(w, 5, "shop/item/11", "Plant shelf", 3, "-", "-", top=True, button="btn_buy_max")
    w.onto(c)
    return c


def function_list() -> Svg:
    c = canvas()
    w = shop_frame(2)
    item_row(w, 0, "shop/func_bought/0", "Light switch", None, None, None, label="bought", button=None)
    item_row(w, 1, "shop/func/1", "Watering can", None, "500", None)
    item_row(w, 2, "shop/func/2", "Water purifier", None, "200", "200")
    item_row(w, 3, "shop/func/3", "Reform", None, None, None, button="btn_open")
    item_row(w, 4, "shop/func/4", "Storage cabinet", None, None, None, tape=True, button="btn_open")
    item_row(w, 5, "shop/func/5", "Pet hotel", None, None, None, tape=True, button="btn_open")
    w.onto(c)
    return c


def sub_panel(frame, title) -> Window:
    w = Window(frame)
    w.words(160, 18, 680, 110, title, TITLE)
    w.put("shop/btn_back", 850, 4, 0.75)
    return w


CELLS = [(80, 186), (515, 186), (80, 746), (515, 746)]


def cabinet(page: int) -> Svg:
    c = canvas()
    w = sub_panel("shop/cabinet/window", "Cabinet")
    entries = [(0, True, "Watering can"), (1, False, "Plant"), (2, True, "Picture frame"), (3, True, "")] if page == 0 else \
              [(4, False, "Autumn leaf"), (5, True, "Note board"), (6, True, "Winter scarf")]
    for (k, out, name), (cx, cy) in zip(entries, CELLS):
        w.put(f"shop/cabinet/entry/{2 * k + (0 if out else 1)}", cx + 2, cy)
        if name:
            w.words(cx + 52, cy + 414, 300, 60, name, BODY)
    w.put("menu/btn_prev", 190 - 75 + 10, 1352 - 71 + 6)
    w.put("menu/btn_next", 810 - 75 + 10, 1352 - 71 + 6)
    w.words(310, 1312, 380, 90, f"{page + 1} / 2", BODY)
    w.onto(c)
    return c


NAMES = ["Mat", "Runner", "Shelf", "Light", "Window", "Drawer", "Bookcase", "Bed", "Desk", "Wall", "Rug", "Cabinet"]


def reform(palette=None) -> Svg:
    c = canvas()
    w = sub_panel("reform/window", "Reform")
    w.words(260, 132, 480, 70, "Downstairs" if palette is None else "Upstairs", BODY)
    first = 0 if palette is None else 6
    usable = {0, 1, 2, 4, 6, 7, 9}
    for i in range(6):
        n = first + i
        cx = reform_ui.CAN_X[i % 3]
        cy = reform_ui.CAN_Y[i // 3]
        w.put(f"reform/paintcan{'' if n in usable else '_off'}/{n}", cx - 140 + 10, cy + 6)
        w.words(cx - 130 + 10, cy + 382 + 6, 260, 60, NAMES[n], BODY)
    w.put("menu/btn_prev", 190 - 75, 1306 - 71)
    w.put("menu/btn_next", 810 - 75, 1306 - 71)
    w.words(310, 1262, 380, 88, f"{1 if palette is None else 2} / 2", BODY)
    w.onto(c)
    if palette is not None:
        n, owned, chosen = palette
        p = Window("reform/palette", 540 - 460 * 0.92, 560, 0.92)
        p.words(160, 18, 590, 92, "Palette", TITLE)
        p.put("menu/btn_close", 900 - 150, 4, 0.75)
        p.put(f"reform/target/{n}", 160, 156)
        p.words(210, 590, 500, 66, NAMES[n], BODY)
        for look in range(6):
            sx, sy = reform_ui.SWATCH_X[look] + 10, reform_ui.SWATCH_Y + 6
            if look in owned:
                p.put(f"reform/swatch/{n}/{look}", sx - 60, sy - 64)
            if look == chosen:
                p.put("reform/select", sx - 75, sy - 75)
        p.words(70, 906, 780, 120, "More colours wait on outings", BODY)
        p.onto(c)
    return c


RABBIT_TINT = reform_ui.PET_TINTS["rabbit"]


def hotel() -> Svg:
    c = canvas()
    w = sub_panel("reform/hotel/window", "Pet hotel")
    rooms = [(x + 10, y + 6) for x, y in reform_ui.ROOMS]
    # marimo at home in its second colour; the rabbit at home in its first; the turtle out; no goldfish yet
    w.put("reform/hotel/marimo_in/2", *rooms[0])
    w.put("reform/hotel/room_rabbit", *rooms[1])
    rel, rx, ry = reform_ui.RESTING["rabbit"]
    w.put(rel, rooms[1][0] + rx, rooms[1][1] + ry, tint=tuple(v / 255 for v in RABBIT_TINT[0]))
    w.put("reform/hotel/room_turtle", *rooms[2])
    for (x, y), name in zip(rooms[:3], ("Marimo", "Rabbit", "Turtle")):
        w.words(x + 70, y + 424, 280, 60, name, BODY)
    for k in (0, 1):
        x, y = rooms[k]
        w.put(f"reform/hotel/color/{k}", x + 300, y + 10)
    w.words(130, 1296, 740, 110, "Tap a pet to take it home", BODY)
    w.onto(c)
    return c


def pet_colours(tmp) -> str:
    """Every pet in every colour, as the rooms and the hotel show them."""
    rows = []
    for pet, rel, size in (("rabbit", "rooms/first/pets/rabbit", (180, 170)), ("sleeping rabbit", "reform/pets/rabbit_sleep", (200, 130)),
                           ("turtle", "rooms/second/pets/turtle", (220, 150)), ("fish", "rooms/second/pets/goldfish", (200, 220))):
        key = "rabbit" if "rabbit" in pet else pet
        for k in range(4):
            svg = Svg(*size)
            if k == 0:
                panels.place(svg, rel, 0, 0)
            else:
                svg.add(tinted(svg, rel, 0, 0, 1.0, tuple(v / 255 for v in reform_ui.PET_TINTS[key][k - 1])))
            rows.append((f"{pet} colour {k}", svg))
    for k in range(4):
        svg = Svg(130, 160)
        panels.place(svg, f"rooms/first/pets/marimo/{k}", 0, 0)
        rows.append((f"marimo colour {k}", svg))
    pngs = []
    for i, (label, svg) in enumerate(rows):
        src = os.path.join(tmp, f"pet{i}.svg")
        svg.save(src)
        png = os.path.join(tmp, f"pet{i}.png")
        subprocess.run(["rsvg-convert", "-z", "1.4", "-b", "#F3EDE4", src, "-o", png], check=True, env=font_env(tmp))
        pngs += ["-label", label, png]
    out = os.path.join(SHEETS, "pet-colours.png")
    subprocess.run(["/usr/bin/montage", *pngs, "-tile", "4x", "-geometry", "310x310>+12+10", "-font", "DejaVu-Sans", "-pointsize", "20",
                    "-background", "#FBF8F3", out], check=True)
    return out


def font_env(tmp):
    """A font setup that finds the game's own fonts."""
    conf = os.path.join(tmp, "fonts.conf")
    if not os.path.exists(conf):
        with open(conf, "w", encoding="utf-8") as fh:
            fh.write(f'<?xml version="1.0"?><!DOCTYPE fontconfig SYSTEM "fonts.dtd"><fontconfig>'
                     f'<include ignore_missing="yes">/etc/fonts/fonts.conf</include><dir>{FONTS}</dir>'
                     f'<cachedir>{tmp}/cache</cachedir></fontconfig>')
    env = dict(os.environ)
    env["FONTCONFIG_FILE"] = conf
    return env


def main() -> None:
    os.makedirs(SHEETS, exist_ok=True)
    tmp = tempfile.mkdtemp()
    try:
        shots = [upper_list(), upper_list(with_buy=True, toast=True), lower_list(), function_list(), cabinet(0), cabinet(1),
                 reform(), reform((7, {0, 1, 2, 3}, 2)), hotel()]
        pngs = []
        for i, svg in enumerate(shots):
            src = os.path.join(tmp, f"m{i}.svg")
            svg.save(src)
            png = os.path.join(tmp, f"m{i}.png")
            subprocess.run(["rsvg-convert", "-z", "0.5", src, "-o", png], check=True, env=font_env(tmp))
            pngs.append(png)
        subprocess.run(["/usr/bin/montage", *pngs, "-tile", "5x", "-geometry", "+8+8", "-background", "#FBF8F3",
                        os.path.join(SHEETS, "shop-mockup.png")], check=True)
        print(os.path.join(SHEETS, "shop-mockup.png"))
        print(pet_colours(tmp))
    finally:
        shutil.rmtree(tmp)


if __name__ == "__main__":
    main()
