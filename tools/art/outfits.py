#!/usr/bin/env python3
"""Writes every picture of the ten outfits, and the paths that cut and sew them, from one polygon per piece.

./dev media runs it: it rewrites, in games/birthday, clothes/art/outfits.svg, core/art/outfit-skins.svg (the outfits as the
figures wear them) and clothes/OutfitPatterns.cs (the cut and seam paths). All three are committed; --rigs prints
the rig lines of the skins.
"""
import math
import os
import sys

HERE = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "games", "birthday", "clothes")
INK = "#4a2c40"

# A piece is drawn in the units of the figure's body picture: the neck at y -146, the hips at 0, y down.
SHIRT = [(-60, -146), (-30, -137), (0, -129), (30, -137), (60, -146), (84, -104), (93, -50), (93, -6), (48, 8), (0, 14),
         (-48, 8), (-93, -6), (-93, -50), (-84, -104)]
DRESS = [(-58, -146), (-30, -136), (0, -128), (30, -136), (58, -146), (80, -104), (74, -52), (100, 10), (114, 50), (60, 60),
         (0, 64), (-60, 60), (-114, 50), (-100, 10), (-74, -52), (-80, -104)]

# Each outfit: name, silhouette, cloth colour, its shade, pattern, pattern colour, the lines that cut it into pieces,
# the two seams (each a list of points, sewn in that order), and what is drawn on top.
BOYS = [
    dict(name="star-tee", shape=SHIRT, fill="#ff6b5e", shade="#e64f48", pattern="plain", ink2="#ffc83d",
         cuts=[("x", 0)], seams=[[(0, -126), (0, 10)], [(-90, -4), (0, 12), (90, -4)]], deco="star"),
    dict(name="stripe-polo", shape=SHIRT, fill="#3d9be9", shade="#2c7fc8", pattern="stripes", ink2="#fff6e5",
         cuts=[("y", -108)], seams=[[(-80, -108), (80, -108)], [(0, -108), (0, -40)]], deco="collar"),
    dict(name="dungarees", shape=SHIRT, fill="#7fd35b", shade="#5fb43e", pattern="checks", ink2="#fff6e5",
         cuts=[("y", -96), ("y", -40)], seams=[[(-88, -96), (88, -96)], [(-92, -40), (92, -40)]], deco="bib"),
    dict(name="hoodie", shape=SHIRT, fill="#8a5bd6", shade="#6f43b8", pattern="plain", ink2="#ffc83d",
         cuts=[("y", -30)], seams=[[(-92, -30), (92, -30)], [(0, -126), (0, -30)]], deco="pocket"),
    dict(name="argyle-vest", shape=SHIRT, fill="#ff9f4a", shade="#e5822c", pattern="diamonds", ink2="#ffc83d",
         cuts=[("y", -24), ("x", 0, "upper")], seams=[[(0, -126), (0, -24)], [(-92, -24), (92, -24)]], deco="bow"),
]
GIRLS = [
    dict(name="dotty-dress", shape=DRESS, fill="#ff7eb0", shade="#ea5f98", pattern="dots", ink2="#fff6e5",
         cuts=[("y", -52)], seams=[[(-74, -52), (74, -52)], [(-112, 50), (0, 62), (112, 50)]], deco="belt"),
    dict(name="tutu", shape=DRESS, fill="#8a5bd6", shade="#6f43b8", pattern="stars", ink2="#ffc83d",
         cuts=[("y", -52), ("x", 0, "lower")], seams=[[(-74, -52), (74, -52)], [(0, -52), (0, 62)]], deco="frill"),
    dict(name="heart-pinafore", shape=DRESS, fill="#62c8e8", shade="#3fa9cc", pattern="plain", ink2="#ff6b5e",
         cuts=[("y", -52), ("y", 18)], seams=[[(-74, -52), (74, -52)], [(-102, 18), (102, 18)]], deco="heart"),
    dict(name="flower-sundress", shape=DRESS, fill="#ffc83d", shade="#f2a922", pattern="flowers", ink2="#ff6b5e",
         cuts=[("y", -52)], seams=[[(-74, -52), (74, -52)], [(0, -128), (0, -52)]], deco="straps"),
    dict(name="sailor-dress", shape=DRESS, fill="#fff6e5", shade="#e8dcc4", pattern="stripes", ink2="#3d9be9",
         cuts=[("y", -104)], seams=[[(-80, -104), (80, -104)], [(-112, 50), (0, 62), (112, 50)]], deco="sailor"),
]
FIGURES = {
    "bramli": ("#ffe2bd", BOYS), "tubor": ("#b97f56", BOYS), "zuri": ("#ff9f4a", GIRLS), "uzo": ("#7fd35b", GIRLS),
}

SAMPLE = 2.8       # the sample and the cut pieces, against the body picture
STRIP = 1.25       # the pictures in the outfit strip
CUT_MARGIN = 16    # body units between a piece and the path that cuts it out
SEAM_BAND = 16     # body units either side of a seam that its open slit covers


# --- Geometry ------------------------------------------------------------------------------------------------

def clip(poly, axis, value, keep_low):
    """The part of a polygon on one side of a line x = value or y = value."""
    k = 0 if axis == "x" else 1
    inside = (lambda p: p[k] <= value) if keep_low else (lambda p: p[k] >= value)
    out = []
    for i, p in enumerate(poly):
        q = poly[(i + 1) % len(poly)]
        if inside(p):
            out.append(p)
        if inside(p) != inside(q):
            t = (value - p[k]) / (q[k] - p[k])
            out.append((p[0] + t * (q[0] - p[0]), p[1] + t * (q[1] - p[1])))
    return out


def pieces(outfit):
    """The silhouette cut along each line in turn; the pieces in reading order, top to bottom and left to right."""
    parts = [outfit["shape"]]
    for axis, value, *only in outfit["cuts"]:
        cut = []
        heights = [centre(part)[1] for part in parts]
        chosen = {"upper": min(heights), "lower": max(heights)}.get(only[0]) if only else None
        for part in parts:
            k = 0 if axis == "x" else 1
            low = [p[k] for p in part]
            if min(low) < value < max(low) and chosen in (None, centre(part)[1]):
                cut += [clip(part, axis, value, True), clip(part, axis, value, False)]
            else:
                cut.append(part)
        parts = cut
    return sorted(parts, key=lambda part: (round(centre(part)[1] / 40), centre(part)[0]))


def centre(poly):
    xs, ys = [p[0] for p in poly], [p[1] for p in poly]
    return ((min(xs) + max(xs)) / 2, (min(ys) + max(ys)) / 2)


def area(poly):
    n = len(poly)
    return sum(poly[i][0] * poly[(i + 1) % n][1] - poly[(i + 1) % n][0] * poly[i][1] for i in range(n)) / 2


def offset(poly, by):
    """The polygon pushed outwards by a distance, corner by corner."""
    def pushed(turn):
        out = []
        n = len(poly)
        for i in range(n):
            a, p, b = poly[i - 1], poly[i], poly[(i + 1) % n]
            normals = []
            for u, v in ((a, p), (p, b)):
                dx, dy = v[0] - u[0], v[1] - u[1]
                length = math.hypot(dx, dy) or 1
                normals.append((turn * dy / length, -turn * dx / length))
            nx, ny = normals[0][0] + normals[1][0], normals[0][1] + normals[1][1]
            length = math.hypot(nx, ny) or 1
            cos = max(0.4, (normals[0][0] * normals[1][0] + normals[0][1] * normals[1][1] + 1) / 2) ** 0.5
            out.append((p[0] + nx / length * by / cos, p[1] + ny / length * by / cos))
        return out
    return max(pushed(1), pushed(-1), key=lambda out: abs(area(out)))


def simplify(poly, least=14):
    """Drops points closer than `least` to the last kept one, so that no step of a path is a crumb."""
    out = [poly[0]]
    for p in poly[1:]:
        if math.hypot(p[0] - out[-1][0], p[1] - out[-1][1]) >= least:
            out.append(p)
    return out


def cut_loop(poly):
    """The closed way round a piece, starting at its top left and going clockwise on the screen."""
    loop = simplify(offset(poly, CUT_MARGIN))
    start = min(range(len(loop)), key=lambda i: loop[i][0] + loop[i][1] * 1.5)
    loop = loop[start:] + loop[:start]
    # Clockwise on the screen with y down means a positive area.
    if area(loop) < 0:
        loop = [loop[0]] + loop[1:][::-1]
    return loop + [loop[0]]


def shifted(outfit):
    """The outfit with its middle at (0, 0), as the stage's pictures and paths draw it."""
    cx, cy = centre(outfit["shape"])
    move = lambda poly: [(x - cx, y - cy) for x, y in poly]
    return dict(outfit, shape=move(outfit["shape"]), parts=[move(part) for part in pieces(outfit)],
                seams=[move(seam) for seam in outfit["seams"]], shift=(cx, cy))


def pts(poly, scale=1.0, dx=0.0, dy=0.0):
    return " ".join(f"{x * scale + dx:.1f},{y * scale + dy:.1f}" for x, y in poly)


def path_d(poly, scale=1.0, closed=True):
    d = "M" + " L".join(f"{x * scale:.1f} {y * scale:.1f}" for x, y in poly)
    return d + ("Z" if closed else "")


def bounds(polys, pad):
    xs = [p[0] for poly in polys for p in poly]
    ys = [p[1] for poly in polys for p in poly]
    return max(abs(min(xs)), abs(max(xs))) + pad, max(abs(min(ys)), abs(max(ys))) + pad


# --- Cloth ---------------------------------------------------------------------------------------------------

def pattern(outfit, clip_id, scale):
    """What is printed on the cloth, clipped to it. `scale` keeps the print the same size on figure and sample alike."""
    kind, colour = outfit["pattern"], outfit["ink2"]
    s = scale
    out = [f'<g clip-path="url(#{clip_id})" stroke="none">']
    if kind == "stripes":
        for y in range(-200, 200, 24):
            out.append(f'<rect x="{-160 * s:.0f}" y="{y * s:.0f}" width="{320 * s:.0f}" height="{10 * s:.0f}" fill="{colour}"/>')
    elif kind == "dots":
        for row, y in enumerate(range(-190, 200, 26)):
            for x in range(-160, 170, 30):
                out.append(f'<circle cx="{(x + (row % 2) * 15) * s:.0f}" cy="{y * s:.0f}" r="{6 * s:.0f}" fill="{colour}"/>')
    elif kind == "checks":
        for x in range(-160, 170, 28):
            out.append(f'<rect x="{x * s:.0f}" y="{-200 * s:.0f}" width="{10 * s:.0f}" height="{400 * s:.0f}" fill="{colour}" opacity=".45"/>')
        for y in range(-200, 200, 28):
            out.append(f'<rect x="{-160 * s:.0f}" y="{y * s:.0f}" width="{320 * s:.0f}" height="{10 * s:.0f}" fill="{colour}" opacity=".45"/>')
    elif kind == "diamonds":
        for row, y in enumerate(range(-190, 200, 34)):
            for x in range(-160, 170, 40):
                cx, cy = (x + (row % 2) * 20) * s, y * s
                w, h = 12 * s, 17 * s
                out.append(f'<path d="M{cx:.0f} {cy - h:.0f}L{cx + w:.0f} {cy:.0f}L{cx:.0f} {cy + h:.0f}L{cx - w:.0f} {cy:.0f}Z" fill="{colour}"/>')
    elif kind == "stars":
        for row, y in enumerate(range(-190, 200, 40)):
            for x in range(-160, 170, 44):
                out.append(star((x + (row % 2) * 22) * s, y * s, 8 * s, colour))
    elif kind == "flowers":
        for row, y in enumerate(range(-190, 200, 40)):
            for x in range(-160, 170, 42):
                out.append(flower((x + (row % 2) * 21) * s, y * s, 8 * s, colour))
    out.append("</g>")
    return "".join(out)


def star(cx, cy, r, fill, stroke="none", width=0):
    p = []
    for i in range(10):
        a = math.pi / 2 + i * math.pi / 5
        rr = r if i % 2 == 0 else r * 0.45
        p.append((cx + rr * math.cos(a), cy - rr * math.sin(a)))
    return f'<polygon points="{pts(p)}" fill="{fill}" stroke="{stroke}" stroke-width="{width}"/>'


def flower(cx, cy, r, fill):
    petals = "".join(f'<circle cx="{cx + r * math.cos(a):.1f}" cy="{cy + r * math.sin(a):.1f}" r="{r * 0.6:.1f}" fill="{fill}"/>'
                     for a in [i * math.pi * 2 / 5 for i in range(5)])
    return petals + f'<circle cx="{cx:.1f}" cy="{cy:.1f}" r="{r * 0.45:.1f}" fill="#fff6e5"/>'


def decoration(outfit, s):
    """What sits on the made outfit: a star, a collar, a bow. Drawn once the pieces are sewn together."""
    kind, c2 = outfit["deco"], outfit["ink2"]
    w = 9 * min(1.0, s / 2)
    if kind == "star":
        return star(0, -70 * s, 30 * s, c2, INK, w * 0.8)
    if kind == "collar":
        return (f'<path d="M{-34 * s:.0f} {-136 * s:.0f}L0 {-104 * s:.0f}L{-8 * s:.0f} {-88 * s:.0f}L{-42 * s:.0f} {-112 * s:.0f}Z" fill="#fff6e5" stroke="{INK}" stroke-width="{w * .8:.1f}"/>'
                f'<path d="M{34 * s:.0f} {-136 * s:.0f}L0 {-104 * s:.0f}L{8 * s:.0f} {-88 * s:.0f}L{42 * s:.0f} {-112 * s:.0f}Z" fill="#fff6e5" stroke="{INK}" stroke-width="{w * .8:.1f}"/>'
                + "".join(f'<circle cx="0" cy="{y * s:.0f}" r="{5 * s:.0f}" fill="#fff6e5" stroke="{INK}" stroke-width="{w * .5:.1f}"/>' for y in (-80, -60)))
    if kind == "bib":
        return (f'<rect x="{-44 * s:.0f}" y="{-96 * s:.0f}" width="{88 * s:.0f}" height="{100 * s:.0f}" rx="{10 * s:.0f}" fill="#3d9be9" stroke="{INK}" stroke-width="{w * .8:.1f}"/>'
                f'<rect x="{-24 * s:.0f}" y="{-76 * s:.0f}" width="{48 * s:.0f}" height="{30 * s:.0f}" rx="{6 * s:.0f}" fill="#62c8e8" stroke="{INK}" stroke-width="{w * .6:.1f}"/>'
                + "".join(f'<circle cx="{x * s:.0f}" cy="{-88 * s:.0f}" r="{6 * s:.0f}" fill="#ffc83d" stroke="{INK}" stroke-width="{w * .5:.1f}"/>' for x in (-34, 34)))
    if kind == "pocket":
        return (f'<path d="M{-50 * s:.0f} {-26 * s:.0f}H{50 * s:.0f}L{40 * s:.0f} {2 * s:.0f}H{-40 * s:.0f}Z" fill="{outfit["shade"]}" stroke="{INK}" stroke-width="{w * .7:.1f}"/>'
                f'<path d="M{-16 * s:.0f} {-128 * s:.0f}L{-20 * s:.0f} {-80 * s:.0f}M{16 * s:.0f} {-128 * s:.0f}L{20 * s:.0f} {-80 * s:.0f}" stroke="{c2}" stroke-width="{6 * s:.0f}" fill="none"/>'
                + "".join(f'<circle cx="{x * s:.0f}" cy="{-76 * s:.0f}" r="{6 * s:.0f}" fill="{c2}" stroke="{INK}" stroke-width="{w * .4:.1f}"/>' for x in (-20, 20)))
    if kind == "bow":
        return (f'<path d="M0 {-118 * s:.0f}L{-30 * s:.0f} {-134 * s:.0f}L{-30 * s:.0f} {-102 * s:.0f}Z M0 {-118 * s:.0f}L{30 * s:.0f} {-134 * s:.0f}L{30 * s:.0f} {-102 * s:.0f}Z" fill="#ff6b5e" stroke="{INK}" stroke-width="{w * .7:.1f}"/>'
                f'<circle cx="0" cy="{-118 * s:.0f}" r="{8 * s:.0f}" fill="#ff6b5e" stroke="{INK}" stroke-width="{w * .6:.1f}"/>')
    if kind == "belt":
        return (f'<rect x="{-76 * s:.0f}" y="{-62 * s:.0f}" width="{152 * s:.0f}" height="{18 * s:.0f}" rx="{6 * s:.0f}" fill="#8a5bd6" stroke="{INK}" stroke-width="{w * .6:.1f}"/>'
                f'<circle cx="{40 * s:.0f}" cy="{-53 * s:.0f}" r="{13 * s:.0f}" fill="#ffc83d" stroke="{INK}" stroke-width="{w * .6:.1f}"/>')
    if kind == "frill":
        bumps = "".join(f'<circle cx="{x * s:.0f}" cy="{58 * s:.0f}" r="{12 * s:.0f}"/>' for x in range(-100, 110, 20))
        return (f'<g fill="#ff7eb0" stroke="{INK}" stroke-width="{w * .5:.1f}">{bumps}</g>'
                f'<rect x="{-76 * s:.0f}" y="{-58 * s:.0f}" width="{152 * s:.0f}" height="{12 * s:.0f}" rx="{5 * s:.0f}" fill="#ff7eb0" stroke="{INK}" stroke-width="{w * .5:.1f}"/>')
    if kind == "heart":
        return (f'<path d="M0 {-10 * s:.0f}C{-40 * s:.0f} {-36 * s:.0f} {-30 * s:.0f} {-66 * s:.0f} 0 {-50 * s:.0f}C{30 * s:.0f} {-66 * s:.0f} {40 * s:.0f} {-36 * s:.0f} 0 {-10 * s:.0f}Z" fill="{c2}" stroke="{INK}" stroke-width="{w * .7:.1f}" transform="translate(0 {-50 * s:.0f})"/>'
                + "".join(f'<circle cx="{x * s:.0f}" cy="{40 * s:.0f}" r="{7 * s:.0f}" fill="#fff6e5" stroke="none"/>' for x in range(-90, 100, 30)))
    if kind == "straps":
        return (f'<path d="M{-50 * s:.0f} {-60 * s:.0f}Q0 {-40 * s:.0f} {50 * s:.0f} {-60 * s:.0f}" fill="none" stroke="#7fd35b" stroke-width="{8 * s:.0f}"/>'
                + flower(0, -90 * s, 16 * s, "#ff6b5e"))
    if kind == "sailor":
        return (f'<path d="M{-56 * s:.0f} {-144 * s:.0f}L0 {-92 * s:.0f}L{56 * s:.0f} {-144 * s:.0f}L{80 * s:.0f} {-104 * s:.0f}L0 {-70 * s:.0f}L{-80 * s:.0f} {-104 * s:.0f}Z" fill="#3d9be9" stroke="{INK}" stroke-width="{w * .7:.1f}"/>'
                f'<path d="M0 {-86 * s:.0f}L{-16 * s:.0f} {-60 * s:.0f}H{16 * s:.0f}Z" fill="#ff6b5e" stroke="{INK}" stroke-width="{w * .6:.1f}"/>')
    return ""


def deco(outfit, s):
    """The decoration of an outfit drawn about its middle."""
    cx, cy = outfit["shift"]
    return f'<g transform="translate({-cx * s:.1f} {-cy * s:.1f})">{decoration(outfit, s)}</g>'


def cloth(outfit, poly, s, clip_id, outline=True, shade=True):
    """A piece of the outfit's cloth in the shape of poly: the flat fill, a darker lower right, the print, the ink."""
    d = path_d(poly, s)
    c = centre(poly)
    xs = [p[0] for p in poly]
    width = (max(xs) - min(xs)) * s
    out = [f'<clipPath id="{clip_id}"><path d="{d}"/></clipPath>',
           f'<path d="{d}" fill="{outfit["fill"]}" stroke="none"/>']
    if shade:
        out.append(f'<g clip-path="url(#{clip_id})"><rect x="{c[0] * s + width * 0.28:.0f}" y="{-200 * s:.0f}" width="{width:.0f}" height="{400 * s:.0f}" fill="{outfit["shade"]}" opacity=".55" stroke="none"/></g>')
    out.append(pattern(outfit, clip_id, s))
    if outline:
        out.append(f'<path d="{d}" fill="none" stroke="{INK}" stroke-width="{9 * min(1.0, s / 1.4):.1f}"/>')
    return "".join(out)


def dashes(poly, s, closed, colour, width, dash):
    d = path_d(poly, s, closed)
    return f'<path d="{d}" fill="none" stroke="{colour}" stroke-width="{width}" stroke-dasharray="{dash}"/>'


def stitches(line, s, colour):
    """Little cross stitches along a seam."""
    out = []
    for (ax, ay), (bx, by) in zip(line, line[1:]):
        length = math.hypot(bx - ax, by - ay)
        n = max(2, int(length * s / 26))
        ux, uy = (bx - ax) / length, (by - ay) / length
        nx, ny = -uy, ux
        for i in range(n + 1):
            t = i / n
            x, y = (ax + (bx - ax) * t) * s, (ay + (by - ay) * t) * s
            k = 8
            out.append(f'<path d="M{x - ux * k - nx * k:.1f} {y - uy * k - ny * k:.1f}L{x + ux * k + nx * k:.1f} {y + uy * k + ny * k:.1f}'
                       f'M{x + ux * k - nx * k:.1f} {y + uy * k - ny * k:.1f}L{x - ux * k + nx * k:.1f} {y - uy * k + ny * k:.1f}"/>')
    return f'<g stroke="{colour}" stroke-width="6" fill="none">{"".join(out)}</g>'


def slit(line, s, outfit):
    """An open seam: a dark gap with loose fabric edges either side."""
    d = path_d(line, s, closed=False)
    return (f'<path d="{d}" fill="none" stroke="{outfit["shade"]}" stroke-width="{SEAM_BAND * s:.0f}"/>'
            f'<path d="{d}" fill="none" stroke="{INK}" stroke-width="{8 * s / 2:.0f}" stroke-dasharray="{14 * s / 2:.0f} {10 * s / 2:.0f}"/>')


# --- Sheets --------------------------------------------------------------------------------------------------

def symbol(name, body, half=None):
    view = f' viewBox="{-half[0]:.0f} {-half[1]:.0f} {2 * half[0]:.0f} {2 * half[1]:.0f}"' if half else ""
    return f'  <symbol id="{name}"{view}>{body}</symbol>\n'


def stage_sheet():
    out = ['<svg xmlns="http://www.w3.org/2000/svg" stroke="#4a2c40" stroke-width="9" stroke-linejoin="round" stroke-linecap="round">\n',
           '  <!-- Written by outfits.py from one polygon per piece: every picture of an outfit shares its centre. -->\n']
    for sex, outfits in (("boy", BOYS), ("girl", GIRLS)):
        for i, original in enumerate(outfits):
            key = f"{sex}-{i + 1}"
            outfit = shifted(original)
            parts = outfit["parts"]
            loops = [cut_loop(part) for part in parts]
            half = bounds([outfit["shape"]] + loops, 30)
            sample_half = (half[0] * SAMPLE, half[1] * SAMPLE)
            whole = cloth(outfit, outfit["shape"], SAMPLE, f"{key}-w") + deco(outfit, SAMPLE)
            out.append(symbol(f"strip-{key}", cloth(outfit, outfit["shape"], STRIP, f"{key}-s") + deco(outfit, STRIP),
                              (150, 150)))
            out.append(symbol(f"sample-{key}", whole, sample_half))
            sewn = "".join(cloth(outfit, part, SAMPLE, f"{key}-sewn-{j}") for j, part in enumerate(parts)) + deco(outfit, SAMPLE)
            out.append(symbol(f"sewn-{key}", sewn, sample_half))
            for j, (part, loop) in enumerate(zip(parts, loops)):
                out.append(symbol(f"shadow-{key}-{j + 1}", f'<path d="{path_d(part, SAMPLE)}" fill="#fff" stroke="#fff" stroke-width="6"/>', sample_half))
                # On the fabric the piece is still one cloth with what is round it, up to the line that cuts it out: no ink, no
                # shade, the print as strong as the offcut's, so that nothing looks cut before the scissors have been round.
                out.append(symbol(f"piece-{key}-{j + 1}", cloth(outfit, loop, SAMPLE, f"{key}-p{j}", outline=False, shade=False),
                                  sample_half))
                xs, ys = [p[0] for p in loop], [p[1] for p in loop]
                box = (min(xs) - 26, min(ys) - 26, max(xs) + 26, max(ys) + 26)
                rect = [(box[0], box[1]), (box[2], box[1]), (box[2], box[3]), (box[0], box[3])]
                hole = path_d(loop[:-1], SAMPLE)
                off = (f'<clipPath id="{key}-o{j}"><path d="{path_d(rect, SAMPLE)} {hole}" clip-rule="evenodd"/></clipPath>'
                       f'<path d="{path_d(rect, SAMPLE)} {hole}" fill-rule="evenodd" fill="{outfit["fill"]}" stroke="{INK}" stroke-width="9"/>'
                       f'{pattern(outfit, f"{key}-o{j}", SAMPLE)}'
                       f'<path d="{hole}" fill="none" stroke="{INK}" stroke-width="6" opacity=".35"/>')
                out.append(symbol(f"offcut-{key}-{j + 1}", off, sample_half))
                out.append(symbol(f"guide-{key}-{j + 1}", f'<path d="{path_d(loop, SAMPLE, False)}" fill="none" stroke="#fff6e5" stroke-width="22" opacity=".85"/>', sample_half))
                out.append(symbol(f"cutline-{key}-{j + 1}", dashes(loop, SAMPLE, False, INK, 8, "20 14"), sample_half))
            for k, seam in enumerate(outfit["seams"]):
                out.append(symbol(f"stitches-{key}-{k + 1}", stitches(seam, SAMPLE, outfit["ink2"] if outfit["ink2"] != outfit["fill"] else INK), sample_half))
                out.append(symbol(f"slit-{key}-{k + 1}", slit(seam, SAMPLE, outfit), sample_half))
                out.append(symbol(f"seamguide-{key}-{k + 1}", dashes(seam, SAMPLE, False, "#fff6e5", 10, "18 12"), sample_half))
    out.append("</svg>\n")
    return "".join(out)


def figure_sheet():
    """The outfits as the figures wear them: the body picture and the sleeves, for each figure and outfit."""
    out = ['<svg xmlns="http://www.w3.org/2000/svg" stroke="#4a2c40" stroke-width="9" stroke-linejoin="round" stroke-linecap="round">\n',
           '  <!-- Written by ../../clothes/outfits.py. Each is drawn around its joint, as the cast\'s own body and arm are. -->\n']
    for figure, (fur, outfits) in FIGURES.items():
        for i, outfit in enumerate(outfits):
            skin = f"{figure}-{outfit['name']}"
            body = cloth(outfit, outfit["shape"], 1, f"{skin}-b") + decoration(outfit, 1)
            out.append(symbol(f"{skin}-body", body))
            arm = (f'<path d="M-20 10V54A20 20 0 0 0 20 54V10Z" fill="{fur}"/>'
                   f'<path d="M24 4L28 28Q0 37 -28 28L-25 -2Q-22 -24 2 -25" fill="{outfit["fill"]}"/>')
            out.append(symbol(f"{skin}-arm", arm))
    out.append(card_skins())
    out.append("</svg>\n")
    return "".join(out)


def card_skins():
    """The figures as the card shows them, each in one of its outfits: the still figure drawn in ../core/art/outfits.svg, with
    the outfit over its body and its sleeves in the outfit's cloth."""
    import re
    sheet = open(os.path.join(HERE, "..", "core", "art", "outfits.svg")).read()
    out = []
    for figure, (_, outfits) in FIGURES.items():
        still = re.search(r'<symbol id="figure-%s"(.*?)>(.*?)</symbol>' % figure, sheet, re.S)
        head, body = still.group(1), still.group(2)
        groups = body.split("</g><g")
        at = next(i for i, group in enumerate(groups) if "-262Q" in group)
        for i, outfit in enumerate(outfits):
            # The figure's own shorts stay; its shirt or dress gives way to the outfit, drawn on the hips at y -120.
            shorts = re.search(r'<path d="M-80 -140[^>]*>', groups[at])
            dressed = (">" + (shorts.group(0) if shorts else "") + f'<g transform="translate(0 -120)">'
                       + cloth(outfit, outfit["shape"], 1, f"card-{figure}-{i}") + decoration(outfit, 1) + "</g>")
            parts = list(groups)
            parts[at] = dressed
            parts = [re.sub(r'(<path d="M-26 -6Q0 -34 26 -6L30 40Q0 52 -30 40Z" fill=")[^"]*', r'\g<1>' + outfit["fill"], part) for part in parts]
            out.append(f'  <symbol id="skin-{figure}-{i + 1}"{head}>' + "</g><g".join(parts) + "</symbol>\n")
    return "".join(out)


def rig_lines():
    lines = []
    for figure, (_, outfits) in FIGURES.items():
        for outfit in outfits:
            lines.append(f"skin {figure}-{outfit['name']} like {figure}")
    return lines


def direction(a, b):
    dx, dy = b[0] - a[0], -(b[1] - a[1])
    if abs(dx) >= abs(dy):
        return "Right" if dx > 0 else "Left"
    return "Up" if dy > 0 else "Down"


def cs_points(poly):
    """Anchors in canvas units, y up, each with the way to its next point."""
    out = []
    for i, p in enumerate(poly):
        nxt = poly[i + 1] if i + 1 < len(poly) else None
        way = direction(p, nxt) if nxt else "None"
        out.append(f"new({p[0] * SAMPLE:.0f}, {-p[1] * SAMPLE:.0f}, Dir.{way})")
    return out


def cs_paths(paths, indent="            ", limit=140):
    """A list of point lists as C#, over as many lines as keep within the limit, followed by a comma."""
    tokens = []
    for k, points in enumerate(paths):
        for j, point in enumerate(points):
            last = j == len(points) - 1
            tokens.append(("[" if j == 0 else "") + point + ("]" if last else ","))
        tokens[-1] += "," if k < len(paths) - 1 else "],"
    tokens[0] = "[" + tokens[0]
    lines, line = [], indent + tokens[0]
    for token in tokens[1:]:
        if len(line) + 1 + len(token) > limit:
            lines.append(line)
            line = indent + " " + token
        else:
            line += " " + token
    lines.append(line)
    return lines


def patterns_cs():
    out = ["// Written by outfits.py from the same polygons as the outfits' pictures. Run it again rather than edit this file.",
           "using Dir = YOQ.ActionLib.PointDir.DirOption;", "", "namespace korvane.birthday;", "",
           "/// <summary>The ways the scissors go round each piece, and the needle along each seam, in the outfit's own units.</summary>",
           "public static class OutfitPatterns", "{",
           "    public readonly record struct Point(float X, float Y, Dir Way);", "",
           "    /// <summary>What one outfit looks like at each stage, by piece and by seam, and the ways that cut and sew it.</summary>",
           "    public sealed record Outfit(string Name, Picture Strip, Picture Sample, Picture Sewn, Picture[] Shadows, Picture[] Pieces,",
           "        Picture[] Offcuts, Picture[] Guides, Picture[] Cutlines, Picture[] Stitches, Picture[] Slits, Picture[] SeamGuides,",
           "        Point[][] Cuts, Point[][] Seams);", "",
           "    /// <summary>The outfits' names, which name the figures' skins too.</summary>",
           "    public static string[] Names(bool boys) => boys",
           "        ? [" + ", ".join(f'"{o["name"]}"' for o in BOYS) + "]",
           "        : [" + ", ".join(f'"{o["name"]}"' for o in GIRLS) + "];", "",
           "    // The pictures come from the game's package, so these are made when asked for.", ""]
    for sex, outfits in (("Boys", BOYS), ("Girls", GIRLS)):
        out.append(f"    public static Outfit[] {sex} =>")
        out.append("    [")
        word = sex[:-1]
        for i, original in enumerate(outfits):
            outfit = shifted(original)
            n = i + 1
            cuts = cs_paths([cs_points(cut_loop(part)) for part in outfit["parts"]])
            seams = cs_paths([cs_points(seam) for seam in outfit["seams"]])
            seams[-1] = seams[-1][:-1] + "),"
            art = lambda kind: f"Art.Clothes.{kind}{word}{n}Set"
            out.append(f'        new("{outfit["name"]}", Art.Clothes.Strip{word}{n}, Art.Clothes.Sample{word}{n}, Art.Clothes.Sewn{word}{n},')
            out.append(f"            {art('Shadow')}, {art('Piece')}, {art('Offcut')}, {art('Guide')},")
            out.append(f"            {art('Cutline')}, {art('Stitches')}, {art('Slit')}, {art('Seamguide')},")
            out.extend(cuts)
            out.extend(seams)
        out.append("    ];")
        out.append("")
    out[-1] = "}"
    return "\n".join(out) + "\n"


def write(path, text):
    """Writes a file only when its text changes, so that the build does not take an unchanged file for a new one."""
    if not os.path.exists(path) or open(path).read() != text:
        with open(path, "w") as f:
            f.write(text)


if __name__ == "__main__":
    os.makedirs(os.path.join(HERE, "art"), exist_ok=True)
    write(os.path.join(HERE, "art", "outfits.svg"), stage_sheet())
    write(os.path.join(HERE, "..", "core", "art", "outfit-skins.svg"), figure_sheet())
    write(os.path.join(HERE, "OutfitPatterns.cs"), patterns_cs())
    if "--rigs" in sys.argv:
        print("\n".join(rig_lines()))
