"""Contact sheets of every furniture level, one row per piece (needs rsvg-convert and
ImageMagick's montage/convert on the PATH).

    python3 tools/art/room_sheets.py       # writes docs/sheets/*-room-furniture.png
"""

import os
import shutil
import subprocess
import sys
import tempfile

HERE = os.path.dirname(os.path.abspath(__file__))
ROOT = os.path.normpath(os.path.join(HERE, "..", ".."))
PIC = os.path.join(ROOT, "content", "pictures")
SHEETS = os.path.join(ROOT, "docs", "sheets")


def levels(name, folder, count, start=0):
    return [("%s %d" % (name, i), os.path.join(PIC, folder, "%d.svg" % i)) for i in range(start, count)]


FIRST = [
    ("bookshelf", levels("bookshelf", "UI/Roomup/back_book(210x150)", 15)
     + levels("bookcase", "UI/Roomup/back_book(210x150)", 16, 15), 2),
    ("bed", levels("bed", "UI/Roomup/head_bed(400x260)", 6) + levels("big bed", "rooms/first/bedmax", 3, 1), 1.5),
    ("desk", levels("desk", "UI/Roomup/back_desk(240x240)", 7), 2),
    ("cabinet", levels("cabinet", "UI/Roomup/head_shelf(230x230)", 7), 2),
    ("rug", levels("rug", "rooms/rug", 4), 1.2),
    ("wall", levels("wall", "rooms/wall", 8), 0.24),
]

# The palette looks 0-5 of the first room's complete pieces. The rug and the cabinet are tinted in
# the room for looks 1-3 (the tints of the first room's controller), so the sheet tints them too.
RUG_TINTS = {1: (0.76, 0.9, 0.99), 2: (0.95, 0.8, 0.8), 3: (0.65, 0.65, 0.65)}
CABINET_TINTS = {1: (0.6, 0.8, 0.99), 2: (0.99, 0.8, 0.8), 3: (0.6, 0.6, 0.6)}


def looks(name, piece, tints=None):
    return [("%s look %d" % (name, i), os.path.join(PIC, "rooms/first/reform", piece, "%d.svg" % i),
             (tints or {}).get(i)) for i in range(6)]


FIRST_LOOKS = [
    ("wall", looks("wall", "wall"), 0.24),
    ("wall2", looks("second wall", "wall2"), 0.24),
    ("bookcase", looks("bookcase", "bookcase"), 1.5),
    ("desk", looks("desk", "desk"), 1.5),
    ("bed", looks("big bed", "bed"), 1.0),
    ("rug", looks("rug", "rug", RUG_TINTS), 0.8),
    ("cabinet", looks("cabinet", "cabinet", CABINET_TINTS), 1.5),
]

def palette_looks(name, piece, numbers, paint=False):
    rows = [("%s paint" % name, os.path.join(PIC, "rooms/second/palette", piece + "_paint.svg"))] if paint else []
    return rows + [("%s look %d" % (name, i), os.path.join(PIC, "rooms/second/palette", "%s_%d.svg" % (piece, i)))
                   for i in numbers]


SECOND = [
    ("window", levels("window", "UI/Roomdown/head_window(280x210)", 9), 1.4),
    ("window2", levels("second window", "UI/Roomdown/back_window(220x220)", 9), 1.4),
    ("light", levels("light", "UI/Roomdown/light(150x130)", 5) + levels("big light", "rooms/second/lightmax2", 3, 1), 2),
    ("shelf", levels("shelf", "UI/Roomdown/back_shelf(240x130)", 4), 2),
    ("gasrange", levels("gas range", "UI/Roomdown/back_gasrange(210x200)", 6), 2),
    ("icebox", levels("ice box", "UI/Roomdown/back_ice(190x230)", 5), 2),
    ("mat", levels("mat", "UI/Roomdown/head_carpet(230x200)", 5), 2),
    ("mat2", levels("mat2", "UI/Roomdown/back_carpet(200x80)", 5), 2),
    ("drawer", levels("drawer", "UI/Roomdown/head_tvdown(350x150)", 5), 1.4),
    ("flowerpot", levels("flower pot", "UI/Roomdown/head_flowerseed(100x170)", 11), 2),
    ("wall", levels("wall", "rooms/second/wall", 4) + levels("second wall", "rooms/second/wall2", 4), 0.24),
    # the palette looks: paintable pictures (tinted by the game) and the looks of their own
    ("mat looks", palette_looks("mat", "mat", (4, 5), True) + palette_looks("mat2", "mat2", (4, 5), True), 2),
    ("shelf looks", palette_looks("shelf", "shelf", (4, 5), True) + palette_looks("drawer", "drawer", (4, 5)), 1.4),
    ("light looks", palette_looks("light", "light", range(1, 6)), 2),
    ("window looks", palette_looks("window", "window", range(1, 6)) + palette_looks("second window", "window2", range(1, 6)), 1.1),
    ("wall looks", palette_looks("wall", "wall", range(1, 6)) + palette_looks("second wall", "wall2", range(1, 6)), 0.2),
]


def run(*args):
    subprocess.run(args, check=True)


def row_png(tmp, title, items, scale, idx):
    pngs = []
    for item in items:
        label, svg = item[0], item[1]
        tint = item[2] if len(item) > 2 else None
        if not os.path.exists(svg):
            continue
        png = os.path.join(tmp, "%d_%d.png" % (idx, len(pngs)))
        if tint:
            # the game multiplies the picture's colours by the tint, then lays it on the room
            raw = png + ".raw.png"
            run("rsvg-convert", "-z", str(scale), svg, "-o", raw)
            run("convert", raw, "-channel", "R", "-evaluate", "multiply", str(tint[0]),
                "-channel", "G", "-evaluate", "multiply", str(tint[1]),
                "-channel", "B", "-evaluate", "multiply", str(tint[2]), "+channel",
                "-background", "#F3EDE4", "-flatten", png)
        else:
            run("rsvg-convert", "-z", str(scale), "-b", "#F3EDE4", svg, "-o", png)
        pngs.append((label, png))
    if not pngs:
        return None
    out = os.path.join(tmp, "row%02d.png" % idx)
    args = ["montage", "-font", "DejaVu-Sans", "-pointsize", "20", "-background", "#FBF8F3",
            "-geometry", "+12+10", "-tile", "%dx" % min(len(pngs), 11)]
    for label, png in pngs:
        args += ["-label", label, png]
    run(*args, out)
    return out


def sheet(name, rows):
    tmp = tempfile.mkdtemp()
    try:
        parts = [row_png(tmp, t, items, sc, i) for i, (t, items, sc) in enumerate(rows)]
        parts = [p for p in parts if p]
        os.makedirs(SHEETS, exist_ok=True)
        run("convert", "-background", "#FBF8F3", *parts, "-gravity", "West", "-append", "+repage",
            os.path.join(SHEETS, name))
    finally:
        shutil.rmtree(tmp)


def main():
    which = [a for a in sys.argv[1:] if not a.startswith("-")] or ["first", "second"]
    if "first" in which:
        sheet("first-room-furniture.png", FIRST)
        sheet("first-room-looks.png", FIRST_LOOKS)
    if "second" in which:
        sheet("second-room-furniture.png", SECOND)


if __name__ == "__main__":
    main()
