#!/usr/bin/env python3
"""Draws the achievement stickers and the panel they slide in on.

    python3 tools/achievement_pictures.py          # writes content/pictures/achievements/

  achievements/tiered/<id * 3 + tier>.svg   medals of the eight three-tier achievements:
                                             tier 0 bronze, 1 silver, 2 gold
  achievements/single/<id - 20>.svg          rosettes of the six single achievements
  achievements/panel.svg                     the card the sticker, title and description sit on

Bronze, silver and gold differ in three ways at once, so they tell apart at a glance and
without colour: the metal of the rim, the ribbon (warm brown, sky blue, rose with a gold
stripe) and one, two or three stars on the rim. The single achievements are scalloped mint
rosettes instead of round medals.
"""
import math
import os

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "content", "pictures", "achievements")
SIZE = 180
CX, CY = 90, 76          # medal centre
RIM, FACE = 60, 46       # outer radius of the rim, radius of the cream face

INK = "#3B3346"
CREAM = "#FFFDF8"

TIERS = [
    # name, rim light, rim dark, rim outline, ribbon, ribbon outline, ribbon stripe, stars
    ("bronze", "#F0B98C", "#C27E4F", "#8E5B38", "#D98E5F", "#9C6440", None, 1),
    ("silver", "#F4F7FA", "#AEBBC8", "#7D8A99", "#8EC5F2", "#5E95C4", None, 2),
    ("gold", "#FFE79A", "#F2B632", "#B9861A", "#F28AA5", "#C25F7C", "#FFCF5C", 3),
]


def fmt(v):
    return ("%.2f" % v).rstrip("0").rstrip(".")


def star(cx, cy, r, fill, stroke, sw=2.5):
    pts = []
    for i in range(10):
        a = -math.pi / 2 + i * math.pi / 5
        rr = r if i % 2 == 0 else r * 0.45
        pts.append("%s,%s" % (fmt(cx + rr * math.cos(a)), fmt(cy + rr * math.sin(a))))
    return '<polygon points="%s" fill="%s" stroke="%s" stroke-width="%s" stroke-linejoin="round"/>' % (
        " ".join(pts), fill, stroke, sw)


def svg(body, defs=""):
    face = '<clipPath id="face"><circle cx="%d" cy="%d" r="%d"/></clipPath>' % (CX, CY, FACE - 1)
    return ('<svg xmlns="http://www.w3.org/2000/svg" width="%d" height="%d" viewBox="0 0 %d %d">\n'
            '<defs>%s%s</defs>\n%s\n</svg>\n' % (SIZE, SIZE, SIZE, SIZE, face, defs, body))


# ---- the icons, drawn around (0, 0) within a radius of about 38 ----------------------------

def icon_talk():
    return (
        # the big balloon with its tail
        '<path d="M-30,-26 h52 a10,10 0 0 1 10,10 v26 a10,10 0 0 1 -10,10 h-30 l-14,12 l2,-12 h-10 '
        'a10,10 0 0 1 -10,-10 v-26 a10,10 0 0 1 10,-10 z" fill="#BFDDF5" stroke="#7FA9CC" stroke-width="3.5" '
        'stroke-linejoin="round"/>'
        '<circle cx="-16" cy="-3" r="4.5" fill="#5E7FA3"/><circle cx="-2" cy="-3" r="4.5" fill="#5E7FA3"/>'
        '<circle cx="12" cy="-3" r="4.5" fill="#5E7FA3"/>'
        # a small heart answering from the side
        '<path d="M26,14 c-3,-6 -12,-4 -10,3 c1,4 6,7 10,10 c4,-3 9,-6 10,-10 c2,-7 -7,-9 -10,-3 z" '
        'fill="#F28AA5" stroke="#C25F7C" stroke-width="2.5" stroke-linejoin="round"/>'
        '<circle cx="-24" cy="-18" r="3" fill="#FFFFFF" opacity="0.8"/>'
    )


def icon_box():
    return (
        '<rect x="-27" y="-6" width="54" height="36" rx="6" fill="#F6A38A" stroke="#C97B64" stroke-width="3.5"/>'
        '<rect x="-31" y="-18" width="62" height="15" rx="5" fill="#F8B7A2" stroke="#C97B64" stroke-width="3.5"/>'
        '<rect x="-6" y="-18" width="12" height="48" fill="#FFCF5C" stroke="#D9A520" stroke-width="2.5"/>'
        # the bow
        '<path d="M0,-19 c-6,-14 -22,-16 -22,-8 c0,7 14,8 22,8 z" fill="#FFCF5C" stroke="#D9A520" stroke-width="3" stroke-linejoin="round"/>'
        '<path d="M0,-19 c6,-14 22,-16 22,-8 c0,7 -14,8 -22,8 z" fill="#FFCF5C" stroke="#D9A520" stroke-width="3" stroke-linejoin="round"/>'
        '<circle cx="0" cy="-19" r="4.5" fill="#FFE08A" stroke="#D9A520" stroke-width="2.5"/>'
        # a little sparkle: something good inside
        '<path d="M24,-30 l2.5,6 l6,2.5 l-6,2.5 l-2.5,6 l-2.5,-6 l-6,-2.5 l6,-2.5 z" fill="#FFFFFF" stroke="#D9A520" stroke-width="1.5"/>'
    )


def icon_ladder():
    rungs = "".join(
        '<rect x="-14" y="%d" width="28" height="5" rx="2.5" fill="#E7C8A6" stroke="#9C7556" stroke-width="2.5"/>' % y
        for y in (-26, -12, 2, 16))
    return (
        '<g transform="rotate(-8)">'
        + rungs +
        '<rect x="-22" y="-38" width="9" height="72" rx="4.5" fill="#D9B48F" stroke="#9C7556" stroke-width="3"/>'
        '<rect x="13" y="-38" width="9" height="72" rx="4.5" fill="#D9B48F" stroke="#9C7556" stroke-width="3"/>'
        '</g>'
        # two little arrows: up and down between the rooms
        '<path d="M29,-14 l7,-9 l7,9 z" fill="#8EC5F2" stroke="#5E95C4" stroke-width="2" stroke-linejoin="round"/>'
        '<path d="M29,8 l7,9 l7,-9 z" fill="#8EC5F2" stroke="#5E95C4" stroke-width="2" stroke-linejoin="round"/>'
    )


def icon_airplane():
    return (
        # a dotted trail curling behind
        '<circle cx="-34" cy="22" r="2.5" fill="#BFDDF5"/><circle cx="-26" cy="26" r="2.5" fill="#BFDDF5"/>'
        '<circle cx="-17" cy="26" r="2.5" fill="#BFDDF5"/><circle cx="-9" cy="22" r="2.5" fill="#BFDDF5"/>'
        # a small round airplane, nose to the upper right
        '<g transform="rotate(-24)">'
        '<path d="M-10,-4 l-8,-22 h10 l18,22 z" fill="#F6A38A" stroke="#C97B64" stroke-width="3" stroke-linejoin="round"/>'
        '<rect x="-32" y="-9" width="66" height="18" rx="9" fill="#FFFDF8" stroke="#7FA9CC" stroke-width="3.5"/>'
        '<path d="M-10,4 l-8,22 h10 l18,-22 z" fill="#F6A38A" stroke="#C97B64" stroke-width="3" stroke-linejoin="round"/>'
        '<path d="M-31,-4 l-5,-13 h8 l8,12 z" fill="#8EC5F2" stroke="#5E95C4" stroke-width="2.5" stroke-linejoin="round"/>'
        '<circle cx="14" cy="-1" r="3" fill="#8EC5F2"/><circle cx="5" cy="-1" r="3" fill="#8EC5F2"/>'
        '<circle cx="-4" cy="-1" r="3" fill="#8EC5F2"/>'
        '</g>'
    )


def icon_cat():
    return (
        '<path d="M-30,-8 l-4,-28 l20,12 z" fill="#F2C49B" stroke="#B98A5E" stroke-width="3.5" stroke-linejoin="round"/>'
        '<path d="M30,-8 l4,-28 l-20,12 z" fill="#F2C49B" stroke="#B98A5E" stroke-width="3.5" stroke-linejoin="round"/>'
        '<path d="M-28,-14 l-2,-14 l10,6 z" fill="#F7B9C6"/><path d="M28,-14 l2,-14 l-10,6 z" fill="#F7B9C6"/>'
        '<ellipse cx="0" cy="4" rx="34" ry="28" fill="#F2C49B" stroke="#B98A5E" stroke-width="3.5"/>'
        # stripes on the forehead
        '<path d="M-6,-22 v8 M0,-23 v9 M6,-22 v8" stroke="#D9A070" stroke-width="3" stroke-linecap="round"/>'
        # happy closed eyes: petted
        '<path d="M-18,2 q6,-7 12,0" fill="none" stroke="%s" stroke-width="3.5" stroke-linecap="round"/>'
        '<path d="M6,2 q6,-7 12,0" fill="none" stroke="%s" stroke-width="3.5" stroke-linecap="round"/>'
        '<path d="M-3,9 h6 l-3,3 z" fill="#E9849A" stroke="#C25F7C" stroke-width="1.5" stroke-linejoin="round"/>'
        '<path d="M-6,15 q3,3 6,0 q3,3 6,0" fill="none" stroke="%s" stroke-width="2.5" stroke-linecap="round"/>'
        '<ellipse cx="-20" cy="12" rx="5" ry="3" fill="#F7A6B6" opacity="0.8"/>'
        '<ellipse cx="20" cy="12" rx="5" ry="3" fill="#F7A6B6" opacity="0.8"/>'
        '<path d="M-36,8 h-10 M-36,14 l-9,3 M36,8 h10 M36,14 l9,3" stroke="#B98A5E" stroke-width="2" stroke-linecap="round"/>'
    ) % (INK, INK, INK)


def zig(x, y, s, stroke):
    return ('<path d="M%s,%s h%s l-%s,%s h%s" fill="none" stroke="%s" stroke-width="%s" stroke-linecap="round" '
            'stroke-linejoin="round"/>' % (fmt(x), fmt(y), fmt(s), fmt(s), fmt(s), fmt(s), stroke, fmt(max(2.0, s / 4))))


def icon_sleep():
    return (
        # a sleeping crescent moon
        '<path d="M6,-32 a32,32 0 1 0 22,54 a26,26 0 1 1 -22,-54 z" fill="#FFE08A" stroke="#D9A520" stroke-width="3.5" '
        'stroke-linejoin="round"/>'
        '<path d="M-14,-2 q5,5 10,0" fill="none" stroke="%s" stroke-width="3" stroke-linecap="round"/>'
        '<ellipse cx="-13" cy="8" rx="4.5" ry="2.8" fill="#F7A6B6" opacity="0.8"/>'
        % INK
        + zig(14, -30, 12, "#6C78C4") + zig(28, -14, 9, "#6C78C4")
        + star(24, 22, 7, "#FFFDF8", "#B9C2E8", 2)
    )


def icon_cook():
    return (
        # steam
        '<path d="M-12,-22 q-6,-6 0,-12 q6,-6 0,-12" fill="none" stroke="#BFDDF5" stroke-width="4" stroke-linecap="round"/>'
        '<path d="M2,-24 q-6,-6 0,-12 q6,-6 0,-12" fill="none" stroke="#BFDDF5" stroke-width="4" stroke-linecap="round"/>'
        '<path d="M16,-22 q-6,-6 0,-12 q6,-6 0,-12" fill="none" stroke="#BFDDF5" stroke-width="4" stroke-linecap="round"/>'
        # the pot
        '<rect x="-40" y="-4" width="12" height="7" rx="3.5" fill="#C97B64"/>'
        '<rect x="28" y="-4" width="12" height="7" rx="3.5" fill="#C97B64"/>'
        '<path d="M-30,-8 h60 v22 a16,16 0 0 1 -16,16 h-28 a16,16 0 0 1 -16,-16 z" fill="#F6A38A" stroke="#C97B64" '
        'stroke-width="3.5" stroke-linejoin="round"/>'
        '<rect x="-34" y="-14" width="68" height="9" rx="4.5" fill="#F8B7A2" stroke="#C97B64" stroke-width="3"/>'
        '<rect x="-5" y="-20" width="10" height="6" rx="3" fill="#C97B64"/>'
        '<path d="M-18,6 q4,-4 8,0" fill="none" stroke="#FFFDF8" stroke-width="3" stroke-linecap="round" opacity="0.8"/>'
    )


def icon_outing():
    return (
        # a soft sun behind a round park tree, and the path leading away
        '<circle cx="20" cy="-20" r="12" fill="#FFE08A" stroke="#D9A520" stroke-width="3"/>'
        '<path d="M-44,30 q22,-10 44,-6 q22,4 44,-4 v14 h-88 z" fill="#A6D9A6"/>'
        '<path d="M-8,34 q6,-10 22,-14 q10,-2 20,-2" fill="none" stroke="#F2DDBE" stroke-width="7" stroke-linecap="round"/>'
        '<rect x="-22" y="2" width="9" height="26" rx="3" fill="#B38863" stroke="#9C7556" stroke-width="2.5"/>'
        '<circle cx="-18" cy="-10" r="20" fill="#7CC68A" stroke="#4F9A5E" stroke-width="3.5"/>'
        '<circle cx="-24" cy="-16" r="5" fill="#A6DEAF"/>'
        '<circle cx="-10" cy="-4" r="3" fill="#F28AA5"/><circle cx="-27" cy="-2" r="3" fill="#F28AA5"/>'
    )


def icon_window():
    drops = "".join('<path d="M%d,%d q-4,6 0,8 q4,-2 0,-8 z" fill="#8EC5F2"/>' % (x, y)
                    for x, y in ((-14, -18), (12, -24), (-6, 6), (16, 2)))
    return (
        '<rect x="-30" y="-34" width="60" height="62" rx="8" fill="#D9B48F" stroke="#9C7556" stroke-width="3.5"/>'
        '<rect x="-23" y="-27" width="46" height="48" rx="4" fill="#DCEEFB"/>'
        + drops +
        '<rect x="-2" y="-27" width="4" height="48" fill="#D9B48F"/><rect x="-23" y="-5" width="46" height="4" fill="#D9B48F"/>'
        # curtains tied back
        '<path d="M-30,-34 q10,22 -2,44 l-8,0 z" fill="#F6A38A" stroke="#C97B64" stroke-width="2.5" stroke-linejoin="round"/>'
        '<path d="M30,-34 q-10,22 2,44 l8,0 z" fill="#F6A38A" stroke="#C97B64" stroke-width="2.5" stroke-linejoin="round"/>'
        '<rect x="-34" y="26" width="68" height="8" rx="4" fill="#E7C8A6" stroke="#9C7556" stroke-width="2.5"/>'
    )


def icon_books():
    return (
        '<rect x="-34" y="30" width="68" height="6" rx="3" fill="#D9B48F" stroke="#9C7556" stroke-width="2.5"/>'
        '<rect x="-30" y="-22" width="14" height="52" rx="3" fill="#F6A38A" stroke="#C97B64" stroke-width="3"/>'
        '<rect x="-15" y="-30" width="14" height="60" rx="3" fill="#8EC5F2" stroke="#5E95C4" stroke-width="3"/>'
        '<rect x="0" y="-18" width="12" height="48" rx="3" fill="#7CC68A" stroke="#4F9A5E" stroke-width="3"/>'
        '<g transform="translate(22,30) rotate(16)"><rect x="-6" y="-50" width="13" height="50" rx="3" fill="#FFCF5C" '
        'stroke="#D9A520" stroke-width="3"/></g>'
        '<rect x="-27" y="-12" width="8" height="4" rx="2" fill="#FFFDF8"/><rect x="-12" y="-20" width="8" height="4" rx="2" fill="#FFFDF8"/>'
        '<rect x="2" y="-8" width="8" height="4" rx="2" fill="#FFFDF8"/>'
    )


def icon_dishes():
    return (
        '<path d="M-10,-24 q-5,-6 0,-11 q5,-5 0,-11" fill="none" stroke="#BFDDF5" stroke-width="4" stroke-linecap="round"/>'
        '<path d="M8,-24 q-5,-6 0,-11 q5,-5 0,-11" fill="none" stroke="#BFDDF5" stroke-width="4" stroke-linecap="round"/>'
        # rice piled up with a little garnish
        '<path d="M-30,-4 q0,-22 30,-22 q30,0 30,22 z" fill="#FFFFFF" stroke="#D9CBB8" stroke-width="3"/>'
        '<circle cx="-6" cy="-14" r="5" fill="#F6A38A"/><path d="M6,-16 q6,-6 10,0 q-4,4 -10,0 z" fill="#7CC68A"/>'
        # the bowl
        '<path d="M-38,-6 h76 a38,34 0 0 1 -76,0 z" fill="#8EC5F2" stroke="#5E95C4" stroke-width="3.5" stroke-linejoin="round"/>'
        '<path d="M-22,8 q22,10 44,0" fill="none" stroke="#FFFDF8" stroke-width="4" stroke-linecap="round"/>'
        '<rect x="-14" y="26" width="28" height="7" rx="3.5" fill="#5E95C4"/>'
    )


def icon_basket():
    return (
        # a carrot, an egg and a leafy green peeking out
        '<path d="M-20,-4 l-10,-30 q4,-4 8,0 z" fill="#F6A38A" stroke="#C97B64" stroke-width="2.5" stroke-linejoin="round"/>'
        '<path d="M-28,-36 q-6,-8 -2,-10 q2,4 4,6 q2,-6 6,-4 q-2,6 -6,8 z" fill="#7CC68A"/>'
        '<ellipse cx="0" cy="-20" rx="11" ry="14" fill="#FFFDF8" stroke="#D9CBB8" stroke-width="3"/>'
        '<path d="M16,-6 q-2,-26 16,-30 q4,20 -10,30 z" fill="#7CC68A" stroke="#4F9A5E" stroke-width="2.5" stroke-linejoin="round"/>'
        # the basket
        '<path d="M-36,-6 h72 l-8,36 a6,6 0 0 1 -6,5 h-44 a6,6 0 0 1 -6,-5 z" fill="#D9B48F" stroke="#9C7556" '
        'stroke-width="3.5" stroke-linejoin="round"/>'
        '<path d="M-32,6 h64 M-30,18 h60 M-14,-6 v40 M6,-6 v40" stroke="#B38863" stroke-width="2.5"/>'
        '<rect x="-40" y="-10" width="80" height="8" rx="4" fill="#E7C8A6" stroke="#9C7556" stroke-width="3"/>'
    )


def icon_heart():
    return (
        '<path d="M0,30 c-16,-12 -36,-24 -36,-42 c0,-14 12,-22 22,-22 c7,0 12,4 14,9 c2,-5 7,-9 14,-9 '
        'c10,0 22,8 22,22 c0,18 -20,30 -36,42 z" fill="#F28AA5" stroke="#C25F7C" stroke-width="3.5" stroke-linejoin="round"/>'
        '<ellipse cx="-18" cy="-16" rx="6" ry="4" fill="#FFFFFF" opacity="0.8" transform="rotate(-30,-18,-16)"/>'
        + star(30, -30, 8, "#FFE08A", "#D9A520", 2) + star(-32, 20, 6, "#FFE08A", "#D9A520", 2)
        + star(34, 14, 5, "#FFFDF8", "#D9A520", 1.5)
    )


def icon_flower():
    petals = "".join(
        '<ellipse cx="0" cy="-11" rx="7" ry="11" fill="#F7B9C6" stroke="#C25F7C" stroke-width="2.5" '
        'transform="translate(0,-16) rotate(%d)"/>' % a for a in range(0, 360, 60))
    return (
        '<path d="M0,-4 v22" stroke="#4F9A5E" stroke-width="4" stroke-linecap="round"/>'
        '<path d="M0,10 q-14,-2 -16,-12 q12,0 16,12 z" fill="#7CC68A" stroke="#4F9A5E" stroke-width="2"/>'
        '<path d="M0,6 q14,-2 16,-12 q-12,0 -16,12 z" fill="#7CC68A" stroke="#4F9A5E" stroke-width="2"/>'
        + petals +
        '<circle cx="0" cy="-16" r="7" fill="#FFCF5C" stroke="#D9A520" stroke-width="2.5"/>'
        '<path d="M-20,16 h40 l-5,22 h-30 z" fill="#E39A6B" stroke="#A9694A" stroke-width="3.5" stroke-linejoin="round"/>'
        '<rect x="-23" y="13" width="46" height="8" rx="4" fill="#EDB08A" stroke="#A9694A" stroke-width="3"/>'
    )


TIERED_ICONS = [icon_talk, icon_box, icon_ladder, icon_airplane, icon_cat, icon_sleep, icon_cook, icon_outing]
SINGLE_ICONS = [icon_window, icon_books, icon_dishes, icon_basket, icon_heart, icon_flower]


def shadow():
    return '<ellipse cx="90" cy="170" rx="46" ry="6" fill="#000000" opacity="0.14"/>'


def ribbon(fill, stroke, stripe):
    tails = []
    for side in (-1, 1):
        x0 = CX + side * 14
        x1 = CX + side * 44
        pts = "%s,%s %s,%s %s,%s %s,%s %s,%s" % (
            fmt(x0 - 14), 104, fmt(x0 + 14), 104, fmt(x1 + side * 4 + 10), 164,
            fmt(x1 - side * 2), 152, fmt(x1 - 14 - side * 2), 168)
        tails.append('<polygon points="%s" fill="%s" stroke="%s" stroke-width="3.5" stroke-linejoin="round"/>'
                     % (pts, fill, stroke))
        if stripe:
            tails.append('<line x1="%s" y1="106" x2="%s" y2="158" stroke="%s" stroke-width="5" stroke-linecap="round"/>'
                         % (fmt(x0), fmt(x1 - side * 3), stripe))
    return "".join(tails)


def medal(achievement, tier):
    name, light, dark, outline, rib, rib_outline, stripe, stars = TIERS[tier]
    defs = ('<radialGradient id="rim" cx="0.35" cy="0.3" r="0.8">'
            '<stop offset="0" stop-color="%s"/><stop offset="1" stop-color="%s"/></radialGradient>' % (light, dark))
    body = [shadow(), ribbon(rib, rib_outline, stripe)]
    body.append('<circle cx="%d" cy="%d" r="%d" fill="url(#rim)" stroke="%s" stroke-width="4"/>' % (CX, CY, RIM, outline))
    if tier == 2:
        # gold only: a ring of little bumps, like a pressed coin edge
        for i in range(24):
            a = i * math.pi / 12
            body.append('<circle cx="%s" cy="%s" r="2.2" fill="%s" opacity="0.55"/>'
                        % (fmt(CX + 53 * math.cos(a)), fmt(CY + 53 * math.sin(a)), light))
    body.append('<circle cx="%d" cy="%d" r="%d" fill="%s" stroke="%s" stroke-width="3"/>' % (CX, CY, FACE, CREAM, outline))
    body.append('<g clip-path="url(#face)"><g transform="translate(%d,%d) scale(0.92)">%s</g></g>'
                % (CX, CY + 2, TIERED_ICONS[achievement]()))
    # one, two or three stars on the lower rim
    spread = {1: [0], 2: [-13, 13], 3: [-22, 0, 22]}[stars]
    for dx in spread:
        body.append(star(CX + dx, CY + RIM - 7 + abs(dx) * -0.12, 8, "#FFFDF8" if tier < 2 else "#FFF4C8", outline, 2.5))
    # a soft shine on the rim
    body.append('<path d="M%d,%d a%d,%d 0 0 1 %d,%d" fill="none" stroke="#FFFFFF" stroke-width="4" stroke-linecap="round" '
                'opacity="0.6"/>' % (CX - 44, CY - 30, RIM - 6, RIM - 6, 30, -22))
    return svg("\n".join(body), defs)


def rosette(index):
    body = [shadow()]
    # two short mint ribbon tails
    for side in (-1, 1):
        x0 = CX + side * 16
        body.append('<polygon points="%s,104 %s,104 %s,164 %s,154 %s,168" fill="#7ED6DF" stroke="#4FA7B0" '
                    'stroke-width="3.5" stroke-linejoin="round"/>'
                    % (fmt(x0 - 12), fmt(x0 + 12), fmt(x0 + side * 20 + 10), fmt(x0 + side * 18), fmt(x0 + side * 18 - 12)))
    # a scalloped edge of sixteen soft petals
    petals = 16
    path = []
    for i in range(petals):
        a0 = i * 2 * math.pi / petals
        a1 = (i + 1) * 2 * math.pi / petals
        p0 = (CX + 56 * math.cos(a0), CY + 56 * math.sin(a0))
        p1 = (CX + 56 * math.cos(a1), CY + 56 * math.sin(a1))
        if i == 0:
            path.append("M%s,%s" % (fmt(p0[0]), fmt(p0[1])))
        path.append("A11,11 0 0 1 %s,%s" % (fmt(p1[0]), fmt(p1[1])))
    defs = ('<radialGradient id="petal" cx="0.4" cy="0.35" r="0.8">'
            '<stop offset="0" stop-color="#D4F3F5"/><stop offset="1" stop-color="#7ED6DF"/></radialGradient>')
    body.append('<path d="%s z" fill="url(#petal)" stroke="#4FA7B0" stroke-width="3.5" stroke-linejoin="round"/>' % " ".join(path))
    body.append('<circle cx="%d" cy="%d" r="%d" fill="%s" stroke="#4FA7B0" stroke-width="3"/>' % (CX, CY, FACE, CREAM))
    body.append('<g clip-path="url(#face)"><g transform="translate(%d,%d) scale(0.92)">%s</g></g>'
                % (CX, CY + 2, SINGLE_ICONS[index]()))
    return svg("\n".join(body), defs)


def panel():
    w, h = 960, 200
    return ('<svg xmlns="http://www.w3.org/2000/svg" width="%d" height="%d" viewBox="0 0 %d %d">\n'
            '<defs><linearGradient id="card" x1="0" y1="0" x2="0" y2="1">'
            '<stop offset="0" stop-color="#FFFFFF"/><stop offset="1" stop-color="#FFF8EC"/></linearGradient></defs>\n'
            '<rect x="10" y="14" width="940" height="180" rx="24" fill="#000000" opacity="0.14"/>\n'
            '<rect x="6" y="6" width="948" height="180" rx="24" fill="url(#card)" stroke="#E8DCCB" stroke-width="6"/>\n'
            # the sticker's nook on the left, a rain-blue strip along the top
            '<rect x="22" y="18" width="176" height="156" rx="20" fill="#FFF1E0"/>\n'
            '<rect x="222" y="18" width="714" height="10" rx="5" fill="#BFDDF5"/>\n'
            '<path d="M904,44 q-6,9 0,12 q6,-3 0,-12 z" fill="#8EC5F2"/>\n'
            '<path d="M924,62 q-5,7 0,10 q5,-3 0,-10 z" fill="#8EC5F2" opacity="0.7"/>\n'
            '</svg>\n') % (w, h, w, h)


def main():
    for sub in ("tiered", "single"):
        os.makedirs(os.path.join(ROOT, sub), exist_ok=True)
    for a in range(len(TIERED_ICONS)):
        for t in range(3):
            with open(os.path.join(ROOT, "tiered", "%d.svg" % (a * 3 + t)), "w") as f:
                f.write(medal(a, t))
    for i in range(len(SINGLE_ICONS)):
        with open(os.path.join(ROOT, "single", "%d.svg" % i), "w") as f:
            f.write(rosette(i))
    with open(os.path.join(ROOT, "panel.svg"), "w") as f:
        f.write(panel())


if __name__ == "__main__":
    main()
