"""Mock-ups of the rooms put together from the pictures (needs rsvg-convert and convert).

Shows one suggested arrangement at native size so the room pictures can be judged together;
the layouts place the pieces themselves.

    python3 tools/art/mockup.py            # writes docs/sheets/*-mockup.png
"""

import os
import shutil
import subprocess
import tempfile

from room_sheets import PIC, SHEETS

# (picture, left, top) on the 1080 x 1920 canvas; later entries draw on top.
FIRST_DAY = {
    1: [("rooms/wall/{wall}.svg", 0, 300), ("rooms/first/view1.svg", 0, 0),
        ("UI/Roomup/back_book(210x150)/{book}.svg", 150, 560),
        ("UI/Roomup/head_shelf(230x230)/{cab}.svg", 790, 823),
        ("rooms/rug/{rug}.svg", 300, 1380),
        ("UI/Roomup/head_bed(400x260)/{bed}.svg", 60, 1052)],
    2: [("rooms/wall/{wall4}.svg", 0, 300), ("rooms/first/view2.svg", 0, 0),
        ("UI/Roomup/back_desk(240x240)/{desk}.svg", 140, 815),
        ("rooms/rug/{rug}.svg", 240, 1200),
        ("rooms/first/ladder.svg", 730, 1140)],
}

SECOND_DAY = {
    1: [("rooms/second/wall/{wall}.svg", 0, 300), ("rooms/second/view1.svg", 0, 0),
        ("UI/Roomdown/head_window(280x210)/{window}.svg", 400, 430),
        ("UI/Roomdown/light(150x130)/{light}.svg", 645, 40),
        ("UI/Roomdown/back_shelf(240x130)/{shelf}.svg", 420, 690),
        ("UI/Roomdown/back_ice(190x230)/{ice}.svg", 110, 818),
        ("UI/Roomdown/back_gasrange(210x200)/{gas}.svg", 760, 848),
        ("UI/Roomdown/head_flowerseed(100x170)/{flower}.svg", 620, 878),
        ("UI/Roomdown/head_carpet(230x200)/{mat}.svg", 420, 1300)],
    2: [("rooms/second/wall2/{wall}.svg", 0, 300), ("rooms/second/view2.svg", 0, 0),
        ("UI/Roomdown/back_window(220x220)/{window}.svg", 300, 420),
        ("UI/Roomdown/light(150x130)/{light}.svg", 645, 40),
        ("UI/Roomdown/head_tvdown(350x150)/{drawer}.svg", 120, 898),
        ("UI/Roomdown/back_carpet(200x80)/{mat2}.svg", 760, 1060)],
}


def render(tmp, rel, i):
    png = os.path.join(tmp, "%03d.png" % i)
    subprocess.run(["rsvg-convert", os.path.join(PIC, rel), "-o", png], check=True)
    return png


def compose(tmp, layers, values, tag):
    args = ["convert", "-size", "1080x1920", "xc:white"]
    for i, (rel, x, y) in enumerate(layers):
        rel = rel.format(**values)
        if not os.path.exists(os.path.join(PIC, rel)):
            continue
        args += [render(tmp, rel, len(os.listdir(tmp))), "-geometry", "+%d+%d" % (x, y),
                 "-composite"]
    outp = os.path.join(tmp, "m_%s.png" % tag)
    subprocess.run(args + [outp], check=True)
    return outp


def sheet(name, plan, states, night=None):
    tmp = tempfile.mkdtemp()
    try:
        shots = []
        for k, values in enumerate(states):
            for view, layers in plan.items():
                shots.append(compose(tmp, layers, values, "%d%d" % (k, view)))
        if night:
            for k, (view, overlay, values) in enumerate(night):
                layers = plan[view] + [(overlay, 0, 0)]
                shots.append(compose(tmp, layers, values, "n%d" % k))
        os.makedirs(SHEETS, exist_ok=True)
        subprocess.run(["montage", *shots, "-geometry", "360x640+8+8", "-tile",
                        "%dx" % min(len(shots), 6), "-background", "#FBF8F3",
                        os.path.join(SHEETS, name)], check=True)
    finally:
        shutil.rmtree(tmp)


def main():
    low = dict(wall=0, wall4=4, book=2, cab=1, rug=0, bed=1, desk=1)
    high = dict(wall=3, wall4=7, book=15, cab=6, rug=3, bed=5, desk=6)
    sheet("first-room-mockup.png", FIRST_DAY, [low, high],
          night=[(1, "rooms/first/night.svg", high)])
    low2 = dict(wall=0, window=0, light=0, shelf=0, ice=1, gas=1, mat=0, flower=0, drawer=1, mat2=0)
    high2 = dict(wall=3, window=8, light=4, shelf=3, ice=4, gas=5, mat=4, flower=10, drawer=4, mat2=4)
    sheet("second-room-mockup.png", SECOND_DAY, [low2, high2],
          night=[(1, "rooms/second/night/0.svg", high2), (1, "rooms/second/night/1.svg", high2)])


if __name__ == "__main__":
    main()
