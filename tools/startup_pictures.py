#!/usr/bin/env python3
"""Draws the title, loading and place background pictures.

Run from the repository root:  python3 tools/startup_pictures.py
Writes SVG files under content/pictures/title, content/pictures/loading and content/pictures/places.
Every picture is built from the same few pieces (rain, windows, hills) so they match; the prologue
shows the character from its own pictures under content/pictures/character, so draw those first.
"""
import os
import random
import re

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "content", "pictures")

# Palette
TEXT = "#3B3346"
CARD, RIM = "#FFFDF8", "#E8DCCB"
WALL1, WALL2 = "#FFF1E0", "#EAF2F8"
WOOD, WOOD_DARK = "#D9B48F", "#9C7556"
COLD, HOT = "#8EC5F2", "#F6A38A"
HEART, CLOVER, DIAMOND, SPADE = "#F28AA5", "#7CC68A", "#7ED6DF", "#6C78C4"
ACCENT = "#FFCF5C"
BODY, HOOD = "#FFF6EA", "#BFDDF5"


def shade(hex_colour, k=0.82):
    """One step darker: the outline colour of a fill."""
    h = hex_colour.lstrip("#")
    r, g, b = (int(h[i:i + 2], 16) for i in (0, 2, 4))
    return "#%02X%02X%02X" % (int(r * k), int(g * k), int(b * k))


def svg(w, h, body, defs=""):
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}">\n'
            f'<defs>{defs}</defs>\n{body}\n</svg>\n')


def lin(gid, stops, x2=0, y2=1):
    s = "".join(f'<stop offset="{o}" stop-color="{c}" stop-opacity="{a}"/>' for o, c, a in stops)
    return f'<linearGradient id="{gid}" x1="0" y1="0" x2="{x2}" y2="{y2}">{s}</linearGradient>'


def rad(gid, stops):
    s = "".join(f'<stop offset="{o}" stop-color="{c}" stop-opacity="{a}"/>' for o, c, a in stops)
    return f'<radialGradient id="{gid}" cx="0.5" cy="0.5" r="0.5">{s}</radialGradient>'


def drop_path(cx, top, r, cy=None):
    """A rain drop: a point at the top, a round belly of radius r centred at (cx, cy)."""
    if cy is None:
        cy = top + r * 1.7
    return (f"M{cx:.1f},{top:.1f} C{cx + r * 0.25:.1f},{top + (cy - top) * 0.35:.1f} {cx + r:.1f},{cy - r * 0.6:.1f} "
            f"{cx + r:.1f},{cy:.1f} A{r:.1f},{r:.1f} 0 0 1 {cx - r:.1f},{cy:.1f} "
            f"C{cx - r:.1f},{cy - r * 0.6:.1f} {cx - r * 0.25:.1f},{top + (cy - top) * 0.35:.1f} {cx:.1f},{top:.1f} Z")


def drop(cx, top, r, fill=COLD, highlight=True, opacity=1.0):
    out = f'<path d="{drop_path(cx, top, r)}" fill="{fill}" stroke="{shade(fill)}" stroke-width="{max(2, r * 0.09):.1f}" stroke-linejoin="round" opacity="{opacity}"/>'
    if highlight:
        cy = top + r * 1.7
        out += (f'<ellipse cx="{cx - r * 0.38:.1f}" cy="{cy - r * 0.25:.1f}" rx="{r * 0.16:.1f}" ry="{r * 0.3:.1f}" '
                f'fill="#FFFFFF" opacity="{0.75 * opacity:.2f}" transform="rotate(18 {cx - r * 0.38:.1f} {cy - r * 0.25:.1f})"/>')
    return out


def rain(w, h, count, seed, colour=COLD, opacity=0.5, length=46, width=4, slant=8, y0=0):
    rnd = random.Random(seed)
    lines = []
    for _ in range(count):
        x = rnd.uniform(-20, w + 20)
        y = rnd.uniform(y0 - length, y0 + h)
        ln = length * rnd.uniform(0.7, 1.2)
        lines.append(f'<line x1="{x:.0f}" y1="{y:.0f}" x2="{x - slant:.0f}" y2="{y + ln:.0f}"/>')
    return (f'<g stroke="{colour}" stroke-width="{width}" stroke-linecap="round" opacity="{opacity}">'
            + "".join(lines) + "</g>")


def cloud(cx, cy, s, fill="#F4F7FB", opacity=1.0):
    parts = [(0, 0, 1.0), (-0.9, 0.25, 0.7), (0.9, 0.2, 0.75), (-0.4, -0.35, 0.7), (0.45, -0.3, 0.65)]
    circles = "".join(f'<circle cx="{cx + dx * s:.0f}" cy="{cy + dy * s:.0f}" r="{r * s:.0f}"/>' for dx, dy, r in parts)
    base = f'<rect x="{cx - 1.5 * s:.0f}" y="{cy:.0f}" width="{3 * s:.0f}" height="{0.95 * s:.0f}" rx="{0.47 * s:.0f}"/>'
    return f'<g fill="{fill}" opacity="{opacity}">{circles}{base}</g>'


def shadow(cx, cy, rx, ry, a=0.14):
    return f'<ellipse cx="{cx:.0f}" cy="{cy:.0f}" rx="{rx:.0f}" ry="{ry:.0f}" fill="#000000" opacity="{a}"/>'


_embedded = [0]


def little_one(cx, base, s=1.0, state="char_34/0"):
    """The character, from its own picture (content/pictures/character/STATE.svg, 260 x 280, feet at
    y 268), standing with its feet at `base`, scaled by `s`. Its ids are renamed so several can share
    a picture."""
    with open(os.path.join(ROOT, "character", state + ".svg"), encoding="utf-8") as f:
        text = f.read()
    _embedded[0] += 1
    pre = f"ch{_embedded[0]}_"
    inner = re.sub(r"^.*?<svg\b[^>]*>", "", text, count=1, flags=re.S)
    inner = inner.rsplit("</svg>", 1)[0]
    inner = re.sub(r'id="([^"]+)"', lambda m: f'id="{pre}{m.group(1)}"', inner)
    inner = re.sub(r"url\(#([^)]+)\)", lambda m: f"url(#{pre}{m.group(1)})", inner)
    return f'<g transform="translate({cx - 130 * s:.1f} {base - 268 * s:.1f}) scale({s:.3f})">{inner}</g>'


def heart(cx, cy, s, fill=HEART):
    return (f'<path d="M{cx},{cy + 18 * s} C{cx - 30 * s},{cy - 2 * s} {cx - 22 * s},{cy - 26 * s} {cx},{cy - 12 * s} '
            f'C{cx + 22 * s},{cy - 26 * s} {cx + 30 * s},{cy - 2 * s} {cx},{cy + 18 * s} Z" fill="{fill}" stroke="{shade(fill)}" stroke-width="{3 * s:.1f}" stroke-linejoin="round"/>'
            f'<circle cx="{cx - 9 * s:.1f}" cy="{cy - 8 * s:.1f}" r="{3.5 * s:.1f}" fill="#FFFFFF" opacity="0.8"/>')


def sparkle(cx, cy, s, fill=ACCENT):
    return (f'<path d="M{cx},{cy - 22 * s} Q{cx + 4 * s},{cy - 4 * s} {cx + 22 * s},{cy} Q{cx + 4 * s},{cy + 4 * s} {cx},{cy + 22 * s} '
            f'Q{cx - 4 * s},{cy + 4 * s} {cx - 22 * s},{cy} Q{cx - 4 * s},{cy - 4 * s} {cx},{cy - 22 * s} Z" fill="{fill}" opacity="0.9"/>')


def caption_card():
    """The cream card the prologue's line of text is written on."""
    return (f'<rect x="80" y="1638" width="920" height="160" rx="24" fill="#000000" opacity="0.12" transform="translate(0 8)"/>'
            f'<rect x="80" y="1638" width="920" height="160" rx="24" fill="{CARD}" stroke="{RIM}" stroke-width="6"/>')


def window(x, y, w, h, glass_id, rain_seed, frame=WOOD, night=False, glow=False):
    """A wooden window with rainy glass and a sill; (x, y) is the top-left of the frame."""
    out = [f'<rect x="{x - 6}" y="{y + h - 4}" width="{w + 12}" height="14" rx="7" fill="#000000" opacity="0.12" transform="translate(0 14)"/>',
           f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="22" fill="{frame}" stroke="{shade(frame)}" stroke-width="4"/>']
    gx, gy, gw, gh = x + 22, y + 22, w - 44, h - 44
    out.append(f'<rect x="{gx}" y="{gy}" width="{gw}" height="{gh}" rx="12" fill="url(#{glass_id})"/>')
    if glow:
        out.append(f'<rect x="{gx}" y="{gy}" width="{gw}" height="{gh}" rx="12" fill="{ACCENT}" opacity="0.25"/>')
    rnd = random.Random(rain_seed)
    streaks = []
    for _ in range(int(gw * gh / 5200)):
        sx = rnd.uniform(gx + 10, gx + gw - 10)
        sy = rnd.uniform(gy + 5, gy + gh - 50)
        streaks.append(f'<line x1="{sx:.0f}" y1="{sy:.0f}" x2="{sx - 4:.0f}" y2="{sy + rnd.uniform(24, 48):.0f}"/>')
    out.append('<g stroke="#FFFFFF" stroke-width="4" stroke-linecap="round" opacity="0.55">' + "".join(streaks) + "</g>")
    for _ in range(5):
        dx = rnd.uniform(gx + 20, gx + gw - 20)
        dy = rnd.uniform(gy + 20, gy + gh - 40)
        out.append(drop(dx, dy, 7, "#FFFFFF", highlight=False, opacity=0.6))
    out.append(f'<rect x="{x + w / 2 - 6}" y="{gy}" width="12" height="{gh}" fill="{frame}" stroke="{shade(frame)}" stroke-width="3"/>')
    out.append(f'<rect x="{gx}" y="{y + h / 2 - 6}" width="{gw}" height="12" fill="{frame}" stroke="{shade(frame)}" stroke-width="3"/>')
    out.append(f'<rect x="{x - 24}" y="{y + h - 8}" width="{w + 48}" height="26" rx="12" fill="{frame}" stroke="{shade(frame)}" stroke-width="4"/>')
    return "".join(out)


def write(rel, text):
    path = os.path.join(ROOT, rel)
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8") as f:
        f.write(text)


# ---------------------------------------------------------------------------------------------
# Title
# ---------------------------------------------------------------------------------------------

def logo():
    w, h = 860, 620
    defs = lin("dropg", [(0, "#B7DBF8", 1), (1, "#6FAEE6", 1)])
    ink = "#4A6FA5"
    body = [f'<g opacity="0.9">{drop(150, 120, 20, COLD)}{drop(720, 90, 16, COLD)}{drop(650, 200, 11, COLD)}{drop(210, 230, 12, COLD)}</g>']
    # the big drop with a sleepy little face
    cx, top, r = 430, 20, 112
    cy = top + r * 1.7
    body.append(shadow(cx, cy + r + 14, 96, 14, 0.12))
    body.append(f'<path d="{drop_path(cx, top, r)}" fill="url(#dropg)" stroke="{shade("#6FAEE6")}" stroke-width="7" stroke-linejoin="round"/>')
    body.append(f'<ellipse cx="{cx - 48}" cy="{cy - 40}" rx="17" ry="36" fill="#FFFFFF" opacity="0.75" transform="rotate(20 {cx - 48} {cy - 40})"/>')
    for side in (-1, 1):
        body.append(f'<circle cx="{cx + side * 30}" cy="{cy + 12}" r="10" fill="{TEXT}"/>')
        body.append(f'<ellipse cx="{cx + side * 56}" cy="{cy + 34}" rx="14" ry="8" fill="{HEART}" opacity="0.55"/>')
    body.append(f'<path d="M{cx - 9},{cy + 34} Q{cx},{cy + 44} {cx + 9},{cy + 34}" fill="none" stroke="{TEXT}" stroke-width="5" stroke-linecap="round"/>')
    # the word, drawn as rounded strokes; the dot of the i is a drop
    ox, oy = 70, 160
    letters = [
        "M0,230 L0,400 L45,400 C115,400 150,365 150,315 C150,265 115,230 45,230 Z",  # D
        "M200,290 L200,400 M200,338 C200,306 222,290 258,292",  # r
        "M300,300 L300,400",  # i
        "M350,290 L350,455 M350,318 C362,300 378,290 398,290 C433,290 455,315 455,345 C455,378 432,400 398,400 C378,400 362,392 350,378",  # p
        "M505,222 L505,372 C505,392 514,400 530,400",  # l
        "M560,347 L664,347 C664,313 641,290 611,290 C580,290 557,315 557,345 C557,378 581,400 613,400 C634,400 650,392 660,380",  # e
        "M712,246 L712,378 C712,394 722,400 740,400 M686,294 L744,294",  # t
    ]
    g = "".join(f'<path d="{d}"/>' for d in letters)
    body.append(f'<g transform="translate({ox} {oy})" fill="none" stroke-linecap="round" stroke-linejoin="round">'
                f'<g stroke="#FFFFFF" stroke-width="62" opacity="0.9">{g}</g>'
                f'<g stroke="{ink}" stroke-width="36">{g}</g>'
                f'{drop(300, 180, 24, COLD)}</g>')
    write("title/logo.svg", svg(w, h, "".join(body), defs))


def title_back():
    defs = lin("sky", [(0, WALL1, 1), (0.55, "#F3EEE8", 1), (1, WALL2, 1)])
    body = [f'<rect width="1080" height="1920" fill="url(#sky)"/>',
            cloud(230, 330, 110, "#FFFFFF", 0.8), cloud(860, 520, 90, "#FFFFFF", 0.7),
            cloud(640, 1480, 120, "#FFFFFF", 0.6),
            rain(1080, 1920, 90, 3, COLD, 0.28)]
    write("title/back.svg", svg(1080, 1920, "".join(body), defs))


def prologue():
    # Beat 0: the rainy hill with the little house
    defs = (lin("dusk", [(0, "#5E74A6", 1), (0.6, "#93A9D2", 1), (1, "#C9D6EA", 1)])
            + lin("hill", [(0, "#9FCF98", 1), (1, "#6FAF7E", 1)])
            + rad("glow", [(0, ACCENT, 0.8), (1, ACCENT, 0)]))
    b = ['<rect width="1080" height="1920" fill="url(#dusk)"/>',
         cloud(250, 260, 150, "#DCE4F1", 0.9), cloud(820, 380, 130, "#CBD6EA", 0.9), cloud(560, 150, 110, "#E8EDF6", 0.8),
         '<path d="M-40,1250 C200,1010 420,980 620,1060 C800,1130 950,1060 1120,1000 L1120,1920 L-40,1920 Z" fill="#7FB58A" opacity="0.55"/>',
         '<path d="M-40,1350 C160,1160 380,1060 560,1070 C760,1080 900,1200 1120,1260 L1120,1920 L-40,1920 Z" fill="url(#hill)" stroke="#5E9A6C" stroke-width="4"/>',
         '<path d="M520,1120 C470,1300 640,1420 520,1640" fill="none" stroke="#E9D6B8" stroke-width="46" stroke-linecap="round"/>']
    # the house on top of the hill
    hx, hy = 540, 1080
    b.append(shadow(hx, hy + 6, 190, 22, 0.16))
    b.append(f'<rect x="{hx - 150}" y="{hy - 230}" width="300" height="230" rx="18" fill="{WALL1}" stroke="{shade(WALL1)}" stroke-width="4"/>')
    b.append(f'<path d="M{hx - 190},{hy - 210} L{hx},{hy - 380} L{hx + 190},{hy - 210} Q{hx + 196},{hy - 196} {hx + 180},{hy - 196} L{hx - 180},{hy - 196} Q{hx - 196},{hy - 196} {hx - 190},{hy - 210} Z" fill="{HOT}" stroke="{shade(HOT)}" stroke-width="4" stroke-linejoin="round"/>')
    b.append(f'<rect x="{hx + 70}" y="{hy - 360}" width="40" height="90" rx="8" fill="{WOOD_DARK}" stroke="{shade(WOOD_DARK)}" stroke-width="4"/>')
    b.append(f'<circle cx="{hx - 55}" cy="{hy - 120}" r="110" fill="url(#glow)"/>')
    b.append(f'<rect x="{hx - 100}" y="{hy - 170}" width="90" height="90" rx="14" fill="{ACCENT}" stroke="{WOOD_DARK}" stroke-width="6"/>')
    b.append(f'<path d="M{hx - 55},{hy - 170} L{hx - 55},{hy - 80} M{hx - 100},{hy - 125} L{hx - 10},{hy - 125}" stroke="{WOOD_DARK}" stroke-width="6"/>')
    b.append(f'<rect x="{hx + 40}" y="{hy - 130}" width="70" height="130" rx="14" fill="{WOOD}" stroke="{shade(WOOD)}" stroke-width="4"/>')
    b.append(f'<circle cx="{hx + 95}" cy="{hy - 62}" r="6" fill="{WOOD_DARK}"/>')
    b.append(rain(1080, 1700, 170, 11, "#DCEBFA", 0.55))
    b.append(caption_card())
    write("title/prologue/0.svg", svg(1080, 1920, "".join(b), defs))

    # Beat 1: closer, the glowing window with a hood peeking over the sill
    defs = (lin("wallnight", [(0, "#CDB9A0", 1), (1, "#E7D6BF", 1)])
            + lin("warmglass", [(0, "#FFE7A8", 1), (1, "#FFC978", 1)]))
    b = ['<rect width="1080" height="1920" fill="url(#wallnight)"/>']
    for i in range(0, 1920, 120):
        b.append(f'<rect x="0" y="{i}" width="1080" height="120" fill="none" stroke="#BFA88E" stroke-width="3" opacity="0.5"/>')
    b.append(f'<path d="M-20,0 L1100,0 L1100,170 Q540,250 -20,170 Z" fill="{HOT}" stroke="{shade(HOT)}" stroke-width="4"/>')
    b.append('<circle cx="540" cy="840" r="360" fill="#FFD98A" opacity="0.35"/>')
    b.append(window(250, 520, 580, 620, "warmglass", 21, WOOD))
    # inside the window: the little one's hood and eyes peeking over the sill
    b.append(little_one(430, 1150, 0.95, "char_12/0"))
    b.append(f'<rect x="226" y="1112" width="628" height="260" fill="url(#wallnight)"/>')
    b.append(f'<rect x="226" y="1112" width="628" height="26" rx="12" fill="{WOOD}" stroke="{shade(WOOD)}" stroke-width="4"/>')
    for i, x in enumerate((320, 460, 600, 740)):
        b.append(f'<ellipse cx="{x}" cy="1200" rx="70" ry="44" fill="{CLOVER}" stroke="{shade(CLOVER)}" stroke-width="4"/>')
        b.append(f'<circle cx="{x - 20 + (i % 2) * 30}" cy="1180" r="10" fill="{HEART}"/>')
    b.append(rain(1080, 1600, 120, 12, "#FFFFFF", 0.5, 60, 5))
    b.append(caption_card())
    write("title/prologue/1.svg", svg(1080, 1920, "".join(b), defs))

    # Beat 2: inside, the little one at the window watching the rain
    defs = (lin("glass", [(0, "#A9C3E3", 1), (1, "#D5E4F4", 1)])
            + lin("floor", [(0, WOOD, 1), (1, "#C89F79", 1)]))
    b = [f'<rect width="1080" height="1920" fill="{WALL1}"/>']
    for yy in range(120, 1300, 150):
        for xx in range(60 + (yy // 150 % 2) * 75, 1080, 150):
            b.append(f'<circle cx="{xx}" cy="{yy}" r="6" fill="#F3DDC3"/>')
    b.append('<rect x="0" y="1300" width="1080" height="620" fill="url(#floor)"/>')
    b.append(f'<rect x="0" y="1290" width="1080" height="24" fill="{WOOD_DARK}" opacity="0.7"/>')
    for x in range(0, 1080, 180):
        b.append(f'<line x1="{x}" y1="1314" x2="{x - 60}" y2="1920" stroke="#C29D78" stroke-width="4"/>')
    b.append(window(300, 330, 480, 560, "glass", 31, WOOD))
    b.append(f'<rect x="180" y="1180" width="720" height="140" rx="24" fill="{WOOD}" stroke="{shade(WOOD)}" stroke-width="4"/>')
    b.append(shadow(540, 1340, 340, 22, 0.12))
    b.append(little_one(540, 1190, 1.25, "char_34/0"))
    # a cup of something warm on the sill
    b.append(f'<rect x="770" y="1110" width="70" height="70" rx="14" fill="{HOT}" stroke="{shade(HOT)}" stroke-width="4"/>')
    b.append(f'<path d="M790,1090 q10,-20 0,-40 M820,1090 q10,-20 0,-40" fill="none" stroke="#FFFFFF" stroke-width="5" stroke-linecap="round" opacity="0.8"/>')
    b.append(caption_card())
    write("title/prologue/2.svg", svg(1080, 1920, "".join(b), defs))

    # Beat 3: the little one holds up a jar of rain drops; hearts and sparkles
    defs = (rad("warm", [(0, "#FFE9B8", 1), (1, WALL1, 1)])
            + lin("jar", [(0, "#E8F4FD", 0.9), (1, "#CFE6F8", 0.9)])
            + lin("floor", [(0, WOOD, 1), (1, "#C89F79", 1)]))
    b = ['<rect width="1080" height="1920" fill="url(#warm)"/>',
         '<rect x="0" y="1360" width="1080" height="560" fill="url(#floor)"/>',
         f'<rect x="0" y="1350" width="1080" height="24" fill="{WOOD_DARK}" opacity="0.7"/>']
    b.append('<circle cx="480" cy="1100" r="380" fill="#FFFFFF" opacity="0.35"/>')
    b.append(little_one(450, 1420, 1.45, "bye/1"))
    # the jar of collected rain beside it, glowing a little
    jx, jy = 820, 1360
    b.append(shadow(jx, jy + 56, 110, 16, 0.14))
    b.append(f'<circle cx="{jx}" cy="{jy - 60}" r="170" fill="{COLD}" opacity="0.18"/>')
    b.append(f'<rect x="{jx - 95}" y="{jy - 150}" width="190" height="200" rx="40" fill="url(#jar)" stroke="#9FC3E0" stroke-width="5"/>')
    b.append(f'<rect x="{jx - 75}" y="{jy - 175}" width="150" height="36" rx="14" fill="{WOOD}" stroke="{shade(WOOD)}" stroke-width="4"/>')
    for i, (dx, dy) in enumerate([(-40, -20), (10, -50), (45, 0), (-10, 10), (-50, -80), (30, -100)]):
        b.append(drop(jx + dx, jy + dy - 20, 18, HOT if i == 3 else COLD))
    b.append(f'<rect x="{jx - 70}" y="{jy - 130}" width="26" height="150" rx="13" fill="#FFFFFF" opacity="0.45"/>')
    for x, y, s in [(250, 560, 1.3), (700, 520, 1.0), (150, 980, 0.9), (640, 860, 1.1)]:
        b.append(heart(x, y, s))
    for x, y, s in [(380, 380, 1.0), (900, 480, 1.3), (960, 880, 0.8), (120, 700, 0.9)]:
        b.append(sparkle(x, y, s))
    for x, top in [(800, 900), (840, 1040), (780, 760)]:
        b.append(drop(x, top, 16, COLD))
    b.append(caption_card())
    write("title/prologue/3.svg", svg(1080, 1920, "".join(b), defs))


# ---------------------------------------------------------------------------------------------
# Loading
# ---------------------------------------------------------------------------------------------

def loading():
    # The rain layer: a pattern that repeats every 480 px, so moving it by 480 px loops seamlessly.
    rnd = random.Random(5)
    cell = []
    for _ in range(38):
        x, y = rnd.uniform(0, 1080), rnd.uniform(0, 480)
        ln = rnd.uniform(34, 58)
        cell.append((x, y, ln))
    lines = []
    for rep in range(-1, 6):
        for x, y, ln in cell:
            yy = y + rep * 480
            if -60 < yy < 2400:
                lines.append(f'<line x1="{x:.0f}" y1="{yy:.0f}" x2="{x - 9:.0f}" y2="{yy + ln:.0f}"/>')
    body = f'<g stroke="{COLD}" stroke-width="5" stroke-linecap="round" opacity="0.55">' + "".join(lines) + "</g>"
    write("loading/rain.svg", svg(1080, 2400, body))

    # The little drop that hops while a place loads.
    write("loading/drop.svg", svg(140, 190, drop(70, 8, 56, COLD)))

    # Between the rooms: the ladder through the floor, the first room's cream above the second room's blue.
    defs = (lin("up", [(0, WALL1, 1), (1, "#F8E6D0", 1)]) + lin("down", [(0, "#DDE9F3", 1), (1, WALL2, 1)])
            + lin("glass", [(0, "#A9C3E3", 1), (1, "#D5E4F4", 1)]))
    b = ['<rect width="1080" height="880" fill="url(#up)"/>',
         '<rect y="1040" width="1080" height="880" fill="url(#down)"/>',
         f'<rect y="860" width="1080" height="200" fill="{WOOD}" stroke="{shade(WOOD)}" stroke-width="4"/>',
         f'<rect y="860" width="1080" height="26" fill="{WOOD_DARK}" opacity="0.6"/>',
         f'<rect x="380" y="860" width="320" height="200" rx="20" fill="#6E5440"/>']
    b.append(window(90, 260, 300, 360, "glass", 41, WOOD))
    b.append(f'<circle cx="860" cy="1420" r="120" fill="{WOOD}" stroke="{shade(WOOD)}" stroke-width="4"/>'
             f'<circle cx="860" cy="1420" r="92" fill="url(#glass)"/>')
    rx1, rx2 = 440, 640
    b.append(f'<g stroke="{WOOD_DARK}" stroke-width="6">'
             f'<rect x="{rx1 - 18}" y="560" width="36" height="1160" rx="16" fill="{WOOD}"/>'
             f'<rect x="{rx2 - 18}" y="560" width="36" height="1160" rx="16" fill="{WOOD}"/></g>')
    for y in range(620, 1720, 110):
        b.append(f'<rect x="{rx1}" y="{y}" width="{rx2 - rx1}" height="26" rx="12" fill="{WOOD}" stroke="{WOOD_DARK}" stroke-width="5"/>')
    b.append(shadow(540, 1735, 200, 18, 0.12))
    b.append(f'<rect x="0" y="1735" width="1080" height="185" fill="{WOOD}" opacity="0.55"/>')
    write("loading/ladder.svg", svg(1080, 1920, "".join(b), defs))

    # Going out: a path through wet grass under a yellow umbrella.
    defs = (lin("sky", [(0, "#B9CBE3", 1), (1, "#E6EEF6", 1)]) + lin("grass", [(0, "#A8D8A0", 1), (1, CLOVER, 1)]))
    b = ['<rect width="1080" height="1920" fill="url(#sky)"/>',
         cloud(230, 300, 130, "#FFFFFF", 0.75), cloud(850, 470, 110, "#FFFFFF", 0.7),
         '<path d="M-20,1010 C300,930 700,960 1100,900 L1100,1920 L-20,1920 Z" fill="url(#grass)" stroke="#66A976" stroke-width="4"/>',
         '<path d="M470,980 C520,1100 300,1300 330,1500 C350,1700 560,1800 600,1930 L900,1930 C760,1760 560,1680 590,1480 C610,1300 640,1100 610,980 Z" fill="#EBD9BD" stroke="#D2BC9A" stroke-width="4"/>']
    for cx, cy, rx in [(250, 1560, 110), (820, 1380, 90), (720, 1760, 120)]:
        b.append(f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{rx * 0.3:.0f}" fill="{COLD}" opacity="0.55"/>'
                 f'<ellipse cx="{cx}" cy="{cy}" rx="{rx * 0.55:.0f}" ry="{rx * 0.15:.0f}" fill="none" stroke="#FFFFFF" stroke-width="4" opacity="0.7"/>')
    ux, uy = 540, 900
    b.append(f'<path d="M{ux - 230},{uy} Q{ux - 220},{uy - 210} {ux},{uy - 230} Q{ux + 220},{uy - 210} {ux + 230},{uy} '
             f'Q{ux + 190},{uy - 30} {ux + 153},{uy} Q{ux + 115},{uy - 30} {ux + 77},{uy} Q{ux + 38},{uy - 30} {ux},{uy} '
             f'Q{ux - 38},{uy - 30} {ux - 77},{uy} Q{ux - 115},{uy - 30} {ux - 153},{uy} Q{ux - 190},{uy - 30} {ux - 230},{uy} Z" '
             f'fill="{ACCENT}" stroke="{shade(ACCENT)}" stroke-width="5" stroke-linejoin="round"/>')
    b.append(f'<path d="M{ux},{uy - 230} L{ux},{uy - 262}" stroke="{WOOD_DARK}" stroke-width="10" stroke-linecap="round"/>')
    b.append(f'<path d="M{ux},{uy} L{ux},{uy + 230} Q{ux},{uy + 270} {ux - 36},{uy + 262}" fill="none" stroke="{WOOD_DARK}" stroke-width="10" stroke-linecap="round"/>')
    for x in (250, 420, 600, 760, 900):
        b.append(f'<path d="M{x},1000 q-8,-40 4,-70 M{x + 14},1000 q10,-30 22,-50" fill="none" stroke="#5E9A6C" stroke-width="6" stroke-linecap="round"/>')
    write("loading/outing.svg", svg(1080, 1920, "".join(b), defs))


# ---------------------------------------------------------------------------------------------
# Places
# ---------------------------------------------------------------------------------------------

def floor_planks(y0, colour=WOOD):
    out = [f'<rect x="0" y="{y0}" width="1080" height="{1920 - y0}" fill="url(#floor)"/>',
           f'<rect x="0" y="{y0 - 10}" width="1080" height="30" fill="{WOOD_DARK}" opacity="0.75"/>']
    for i, y in enumerate(range(y0 + 90, 1920, 110)):
        out.append(f'<line x1="0" y1="{y}" x2="1080" y2="{y}" stroke="{shade(colour, 0.9)}" stroke-width="4"/>')
        for x in range(100 + (i % 2) * 140, 1080, 280):
            out.append(f'<line x1="{x}" y1="{y - 110 if y - 110 > y0 + 20 else y0 + 20}" x2="{x}" y2="{y}" stroke="{shade(colour, 0.9)}" stroke-width="4"/>')
    return "".join(out)


def wallpaper(colour, dot, y1):
    out = [f'<rect width="1080" height="{y1}" fill="{colour}"/>']
    for yy in range(100, y1 - 40, 140):
        for xx in range(70 + (yy // 140 % 2) * 70, 1080, 140):
            out.append(drop(xx, yy - 14, 7, dot, highlight=False))
    return "".join(out)


def place_main():
    defs = lin("glass", [(0, "#A9C3E3", 1), (1, "#D5E4F4", 1)]) + lin("floor", [(0, WOOD, 1), (1, "#CDA681", 1)])
    b = [wallpaper(WALL1, "#F5DFC4", 1300)]
    b.append(f'<rect x="0" y="150" width="1080" height="36" fill="{WOOD}" stroke="{shade(WOOD)}" stroke-width="4"/>')
    b.append(window(360, 330, 360, 420, "glass", 51, WOOD))
    b.append(floor_planks(1300))
    # the ladder hole in the floor, with the top of the ladder showing
    hx, hy, hw, hh = 700, 1560, 300, 170
    b.append(f'<rect x="{hx - 10}" y="{hy - 10}" width="{hw + 20}" height="{hh + 20}" rx="26" fill="{WOOD_DARK}" stroke="{shade(WOOD_DARK)}" stroke-width="4"/>')
    b.append(f'<rect x="{hx}" y="{hy}" width="{hw}" height="{hh}" rx="20" fill="#5A4333"/>')
    b.append(f'<rect x="{hx}" y="{hy}" width="{hw}" height="40" rx="20" fill="#000000" opacity="0.18"/>')
    for x in (hx + 80, hx + hw - 80):
        b.append(f'<rect x="{x - 14}" y="{hy - 70}" width="28" height="{hh + 60}" rx="12" fill="{WOOD}" stroke="{WOOD_DARK}" stroke-width="5"/>')
    for y in (hy - 30, hy + 50, hy + 120):
        b.append(f'<rect x="{hx + 80}" y="{y}" width="{hw - 160}" height="20" rx="10" fill="{WOOD}" stroke="{WOOD_DARK}" stroke-width="4"/>')
    write("places/main.svg", svg(1080, 1920, "".join(b), defs))


def place_main2():
    defs = lin("glass", [(0, "#A9C3E3", 1), (1, "#D5E4F4", 1)]) + lin("floor", [(0, "#CFAA85", 1), (1, "#BE9670", 1)])
    b = [wallpaper(WALL2, "#D8E6F1", 1340)]
    # the ceiling with the hole the ladder comes down through
    b.append(f'<rect x="0" y="0" width="1080" height="130" fill="{WOOD}" stroke="{shade(WOOD)}" stroke-width="4"/>')
    b.append(f'<rect x="120" y="30" width="300" height="100" rx="20" fill="#5A4333"/>')
    for x in (190, 350):
        b.append(f'<rect x="{x - 14}" y="40" width="28" height="1330" rx="12" fill="{WOOD}" stroke="{WOOD_DARK}" stroke-width="5"/>')
    for y in range(150, 1340, 130):
        b.append(f'<rect x="190" y="{y}" width="160" height="22" rx="11" fill="{WOOD}" stroke="{WOOD_DARK}" stroke-width="4"/>')
    # a round window and the front door
    b.append(f'<circle cx="760" cy="520" r="170" fill="{WOOD}" stroke="{shade(WOOD)}" stroke-width="4"/>'
             f'<circle cx="760" cy="520" r="138" fill="url(#glass)"/>'
             f'<g stroke="#FFFFFF" stroke-width="4" stroke-linecap="round" opacity="0.55">'
             + "".join(f'<line x1="{x}" y1="{y}" x2="{x - 4}" y2="{y + 36}"/>' for x, y in [(700, 430), (760, 470), (820, 420), (690, 560), (800, 580), (740, 380)])
             + '</g>'
             f'<path d="M622,520 L898,520 M760,382 L760,658" stroke="{WOOD}" stroke-width="12"/>')
    b.append(f'<rect x="600" y="880" width="300" height="470" rx="40" fill="{WOOD_DARK}" stroke="{shade(WOOD_DARK)}" stroke-width="4"/>'
             f'<rect x="630" y="910" width="240" height="440" rx="30" fill="{WOOD}" stroke="{shade(WOOD)}" stroke-width="4"/>'
             f'<circle cx="840" cy="1140" r="12" fill="{ACCENT}" stroke="{shade(ACCENT)}" stroke-width="3"/>')
    b.append(floor_planks(1340))
    write("places/main2.svg", svg(1080, 1920, "".join(b), defs))


def tree(cx, base, s, leaf=CLOVER):
    return (shadow(cx, base + 6, 90 * s, 16 * s, 0.13)
            + f'<rect x="{cx - 16 * s:.0f}" y="{base - 150 * s:.0f}" width="{32 * s:.0f}" height="{150 * s:.0f}" rx="{12 * s:.0f}" fill="{WOOD_DARK}" stroke="{shade(WOOD_DARK)}" stroke-width="4"/>'
            + f'<g fill="{leaf}" stroke="{shade(leaf)}" stroke-width="4">'
            + f'<circle cx="{cx - 60 * s:.0f}" cy="{base - 190 * s:.0f}" r="{70 * s:.0f}"/>'
            + f'<circle cx="{cx + 60 * s:.0f}" cy="{base - 195 * s:.0f}" r="{72 * s:.0f}"/>'
            + f'<circle cx="{cx:.0f}" cy="{base - 260 * s:.0f}" r="{86 * s:.0f}"/></g>'
            + f'<circle cx="{cx - 30 * s:.0f}" cy="{base - 290 * s:.0f}" r="{22 * s:.0f}" fill="#FFFFFF" opacity="0.25"/>')


def place_park():
    defs = (lin("sky", [(0, "#BFD3EA", 1), (1, "#EEF3F7", 1)]) + lin("grass", [(0, "#B4DDA9", 1), (1, "#86C58F", 1)])
            + lin("pond", [(0, "#9ED3F2", 1), (1, "#7FC0E6", 1)]))
    b = ['<rect width="1080" height="1920" fill="url(#sky)"/>',
         cloud(200, 260, 120, "#FFFFFF", 0.85), cloud(820, 200, 100, "#FFFFFF", 0.8), cloud(600, 480, 80, "#FFFFFF", 0.6),
         '<path d="M-20,900 C240,820 520,860 760,820 C900,800 1000,820 1100,840 L1100,1920 L-20,1920 Z" fill="#A3D19B" stroke="#7DB487" stroke-width="4"/>',
         '<path d="M-20,1060 C300,980 700,1020 1100,960 L1100,1920 L-20,1920 Z" fill="url(#grass)"/>']
    b.append(tree(160, 1000, 1.0))
    b.append(tree(930, 960, 0.85, "#8FCB94"))
    b.append('<path d="M420,1040 C520,1200 200,1380 330,1600 C420,1760 600,1820 640,1930 L900,1930 C820,1780 600,1700 600,1560 C600,1380 740,1200 620,1040 Z" fill="#EEDFC4" stroke="#D8C39F" stroke-width="4"/>')
    b.append(f'<ellipse cx="830" cy="1400" rx="210" ry="90" fill="url(#pond)" stroke="#6AAAD0" stroke-width="4"/>'
             f'<ellipse cx="800" cy="1390" rx="90" ry="24" fill="none" stroke="#FFFFFF" stroke-width="4" opacity="0.7"/>')
    # a bench
    b.append(shadow(200, 1500, 150, 18, 0.13))
    b.append(f'<g fill="{WOOD}" stroke="{WOOD_DARK}" stroke-width="5">'
             f'<rect x="70" y="1340" width="260" height="34" rx="14"/><rect x="70" y="1400" width="260" height="34" rx="14"/>'
             f'<rect x="95" y="1430" width="26" height="70" rx="10"/><rect x="280" y="1430" width="26" height="70" rx="10"/></g>')
    for x, y in [(470, 1250), (260, 1720), (900, 1700), (700, 1150)]:
        b.append(f'<circle cx="{x}" cy="{y}" r="12" fill="{HEART}"/><circle cx="{x + 30}" cy="{y + 8}" r="10" fill="{ACCENT}"/>')
    b.append(rain(1080, 1920, 80, 61, "#FFFFFF", 0.45))
    write("places/park.svg", svg(1080, 1920, "".join(b), defs))


def pine(cx, base, s, fill="#6FA88A"):
    return (f'<rect x="{cx - 10 * s:.0f}" y="{base - 40 * s:.0f}" width="{20 * s:.0f}" height="{40 * s:.0f}" fill="{WOOD_DARK}"/>'
            f'<path d="M{cx:.0f},{base - 260 * s:.0f} L{cx + 80 * s:.0f},{base - 40 * s:.0f} Q{cx:.0f},{base - 20 * s:.0f} {cx - 80 * s:.0f},{base - 40 * s:.0f} Z" '
            f'fill="{fill}" stroke="{shade(fill)}" stroke-width="4" stroke-linejoin="round"/>')


def place_mountain():
    defs = lin("sky", [(0, "#AFC2E0", 1), (1, "#E7EDF5", 1)]) + lin("near", [(0, "#A8D29F", 1), (1, "#7DB98A", 1)])
    b = ['<rect width="1080" height="1920" fill="url(#sky)"/>',
         cloud(260, 230, 110, "#FFFFFF", 0.8), cloud(830, 330, 90, "#FFFFFF", 0.75),
         '<path d="M-40,1000 L260,520 Q300,470 340,520 L560,820 L760,480 Q800,430 840,480 L1120,900 L1120,1920 L-40,1920 Z" fill="#B9B4D8" stroke="#9C97C0" stroke-width="4" stroke-linejoin="round"/>',
         '<path d="M218,588 L260,520 Q300,470 340,520 L384,580 Q340,610 300,580 Q260,620 218,588 Z" fill="#FFFFFF" opacity="0.9"/>',
         '<path d="M718,548 L760,480 Q800,430 840,480 L884,546 Q840,580 800,548 Q760,590 718,548 Z" fill="#FFFFFF" opacity="0.9"/>',
         '<path d="M-40,1120 C200,960 420,900 600,960 C780,1020 920,940 1120,980 L1120,1920 L-40,1920 Z" fill="#93C08F" opacity="0.85"/>',
         '<path d="M-40,1300 C260,1180 620,1200 1120,1140 L1120,1920 L-40,1920 Z" fill="url(#near)"/>']
    for cx, base, s in [(120, 1230, 1.0), (230, 1200, 0.8), (880, 1180, 1.05), (990, 1200, 0.8), (760, 1130, 0.6)]:
        b.append(pine(cx, base, s))
    b.append('<path d="M560,1180 C500,1300 720,1420 560,1560 C440,1660 460,1800 520,1930 L760,1930 C680,1800 700,1700 800,1580 C920,1430 680,1320 640,1180 Z" fill="#E6D3B3" stroke="#CDB58F" stroke-width="4"/>')
    for cx, cy, r in [(260, 1640, 60), (900, 1560, 46), (180, 1820, 40)]:
        b.append(f'<ellipse cx="{cx}" cy="{cy}" rx="{r}" ry="{r * 0.7:.0f}" fill="#B9B0A6" stroke="#9A9088" stroke-width="4"/>')
    b.append('<rect x="0" y="880" width="1080" height="120" fill="#FFFFFF" opacity="0.25"/>')
    b.append(rain(1080, 1920, 80, 71, "#FFFFFF", 0.45))
    write("places/parkmountain.svg", svg(1080, 1920, "".join(b), defs))


def building(x, w, top, base, fill, seed, roof=None):
    rnd = random.Random(seed)
    out = [f'<rect x="{x}" y="{top}" width="{w}" height="{base - top}" rx="18" fill="{fill}" stroke="{shade(fill)}" stroke-width="4"/>']
    if roof:
        out.append(f'<rect x="{x - 12}" y="{top - 22}" width="{w + 24}" height="44" rx="20" fill="{roof}" stroke="{shade(roof)}" stroke-width="4"/>')
    cols = max(1, (w - 30) // 70)
    gap = (w - cols * 46) / (cols + 1)
    for row, y in enumerate(range(top + 50, base - 120, 100)):
        for c in range(cols):
            lit = rnd.random() < 0.35
            out.append(f'<rect x="{x + gap + c * (46 + gap):.0f}" y="{y}" width="46" height="60" rx="10" '
                       f'fill="{"#FFE7A8" if lit else "#CFE0F0"}" stroke="{shade(fill, 0.75)}" stroke-width="3"/>')
    return "".join(out)


def place_city():
    defs = lin("sky", [(0, "#B4C6E2", 1), (1, "#E9EEF5", 1)]) + lin("street", [(0, "#B8B6C4", 1), (1, "#A4A2B2", 1)])
    b = ['<rect width="1080" height="1920" fill="url(#sky)"/>',
         cloud(240, 240, 110, "#FFFFFF", 0.8), cloud(860, 330, 90, "#FFFFFF", 0.7)]
    b.append(building(-20, 250, 620, 1320, "#F6C9B8", 81, HOT))
    b.append(building(250, 210, 460, 1320, "#CFE3D2", 82))
    b.append(building(480, 280, 700, 1320, "#F8E3B5", 83, WOOD))
    b.append(building(780, 320, 540, 1320, "#D6D3EE", 84, SPADE))
    b.append(f'<rect x="0" y="1300" width="1080" height="120" fill="#E6E1DA" stroke="#CFC8BE" stroke-width="4"/>')
    b.append('<rect x="0" y="1420" width="1080" height="500" fill="url(#street)"/>')
    for x in range(40, 1080, 240):
        b.append(f'<rect x="{x}" y="1640" width="140" height="22" rx="11" fill="#FFFFFF" opacity="0.7"/>')
    for x in (140, 640):
        b.append(f'<rect x="{x - 9}" y="1000" width="18" height="330" rx="8" fill="#5D6478"/>'
                 f'<circle cx="{x}" cy="990" r="34" fill="{ACCENT}" stroke="{shade(ACCENT)}" stroke-width="4"/>'
                 f'<circle cx="{x}" cy="990" r="80" fill="{ACCENT}" opacity="0.18"/>'
                 f'<ellipse cx="{x}" cy="1520" rx="40" ry="120" fill="{ACCENT}" opacity="0.18"/>')
    for cx, cy, rx in [(320, 1760, 130), (860, 1520, 100)]:
        b.append(f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{rx * 0.22:.0f}" fill="{COLD}" opacity="0.5"/>')
    b.append(rain(1080, 1920, 90, 91, "#FFFFFF", 0.45))
    write("places/city.svg", svg(1080, 1920, "".join(b), defs))


def place_sea():
    defs = (lin("sky", [(0, "#B3C7E4", 1), (1, "#EAF0F6", 1)]) + lin("sea", [(0, "#9BDDE4", 1), (1, "#5FB7C9", 1)])
            + lin("sand", [(0, "#F4E3C3", 1), (1, "#E8D1A8", 1)]))
    b = ['<rect width="1080" height="1920" fill="url(#sky)"/>',
         cloud(250, 260, 120, "#FFFFFF", 0.8), cloud(820, 360, 100, "#FFFFFF", 0.7),
         '<rect x="0" y="820" width="1080" height="700" fill="url(#sea)"/>']
    for i, y in enumerate(range(880, 1480, 90)):
        for x in range(-40 + (i % 2) * 80, 1080, 160):
            b.append(f'<path d="M{x},{y} q40,-22 80,0" fill="none" stroke="#FFFFFF" stroke-width="5" stroke-linecap="round" opacity="0.6"/>')
    # a lighthouse on its rocks
    b.append(f'<ellipse cx="860" cy="1010" rx="150" ry="60" fill="#B9B0A6" stroke="#9A9088" stroke-width="4"/>')
    b.append(f'<path d="M810,990 L830,640 L890,640 L910,990 Z" fill="#FFFFFF" stroke="#C9C2B8" stroke-width="4" stroke-linejoin="round"/>'
             f'<path d="M818,860 L902,860 L906,920 L814,920 Z M826,720 L894,720 L897,770 L823,770 Z" fill="{HOT}"/>'
             f'<rect x="820" y="580" width="80" height="70" rx="16" fill="{ACCENT}" stroke="{shade(ACCENT)}" stroke-width="4"/>'
             f'<path d="M812,585 Q860,520 908,585 Z" fill="{HOT}" stroke="{shade(HOT)}" stroke-width="4"/>'
             f'<circle cx="860" cy="615" r="120" fill="{ACCENT}" opacity="0.18"/>')
    b.append('<path d="M-20,1420 C260,1360 640,1420 1100,1340 L1100,1920 L-20,1920 Z" fill="url(#sand)" stroke="#D9BE8F" stroke-width="4"/>')
    b.append('<path d="M-20,1440 C260,1380 640,1440 1100,1360" fill="none" stroke="#FFFFFF" stroke-width="10" opacity="0.7" stroke-linecap="round"/>')
    for x, y, c in [(220, 1640, HOT), (760, 1760, HEART), (520, 1560, DIAMOND)]:
        b.append(f'<path d="M{x - 30},{y + 14} Q{x},{y - 34} {x + 30},{y + 14} Z" fill="{c}" stroke="{shade(c)}" stroke-width="4" stroke-linejoin="round"/>')
    b.append(rain(1080, 1920, 80, 101, "#FFFFFF", 0.45))
    write("places/citysea.svg", svg(1080, 1920, "".join(b), defs))


if __name__ == "__main__":
    logo()
    title_back()
    prologue()
    loading()
    place_main()
    place_main2()
    place_park()
    place_mountain()
    place_city()
    place_sea()
