#!/usr/bin/env python3
"""Draws the egg house's shell: the whole egg, its four pieces, its outlines and its painted looks, from one egg shape.
Writes games/handmade/levels/level4/art/egg.svg and the pieces' places in Lv4_EggShape.cs there. ./dev media runs it; commit both."""
import math, os

HERE = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "games", "handmade", "levels", "level4")
A, TOP, BOTTOM, N = 270, 330, 300, 160
INK = 'stroke="#4a2c40" stroke-width="9"'
# (fill, shade, highlight) of the plain shell and of each paint, in the paint gun's order: pink, sky, green.
SHELL = ("#fff6e5", "#f1dcc0", "#ffffff")
PAINTS = [("#ff7eb0", "#e5608f", "#ffc2da"), ("#62c8e8", "#3fa9cc", "#bfeaf7"), ("#7fd35b", "#5fb33d", "#cbeeb9")]
PATCHES = [((-95, 120), 1.0), ((100, -10), 0.9), ((-30, -180), 0.8)]


def write(path, text):
    """Writes a file only when its text changes, so that the build does not take an unchanged file for a new one."""
    if not os.path.exists(path) or open(path).read() != text:
        with open(path, "w") as f:
            f.write(text)


def egg_point(t):
    s = math.sin(t)
    return (A * math.cos(t) * (1 + 0.1 * s), (TOP if s < 0 else BOTTOM) * s)


def path(points, close=True):
    d = "M" + " L".join(f"{x:.1f} {y:.1f}" for x, y in points)
    return d + ("Z" if close else "")


def arc(t0, t1):
    steps = max(2, int(abs(t1 - t0) / (2 * math.pi) * N))
    return [egg_point(t0 + (t1 - t0) * k / steps) for k in range(steps + 1)]


def zigzag(a, b, teeth=5, depth=16):
    (ax, ay), (bx, by) = a, b
    length = math.hypot(bx - ax, by - ay)
    nx, ny = -(by - ay) / length, (bx - ax) / length
    points = []
    for k in range(teeth * 2 + 1):
        f = k / (teeth * 2)
        off = 0 if k in (0, teeth * 2) else (depth if k % 2 else -depth)
        points.append((ax + (bx - ax) * f + nx * off, ay + (by - ay) * f + ny * off))
    return points


EGG = arc(0, 2 * math.pi)[:-1]
CENTRE = (0, 10)
# The four pieces, quarter by quarter from the top left, clockwise; angles of the egg's parameter (y down).
QUARTERS = [(math.pi, 1.5 * math.pi), (1.5 * math.pi, 2 * math.pi), (0, 0.5 * math.pi), (0.5 * math.pi, math.pi)]


def piece(t0, t1):
    start, end = egg_point(t0), egg_point(t1)
    return list(reversed(zigzag(CENTRE, start)))[:-1] + arc(t0, t1) + zigzag(end, CENTRE)[1:-1]


def centre_of(points):
    xs, ys = [p[0] for p in points], [p[1] for p in points]
    return ((min(xs) + max(xs)) / 2, (min(ys) + max(ys)) / 2)


def shifted(points, c):
    return [(x - c[0], y - c[1]) for x, y in points]


def blob(cx, cy, scale, wobble=0.16):
    pts = []
    for k in range(48):
        t = 2 * math.pi * k / 48
        r = 100 * scale * (1 + wobble * math.sin(3 * t + cx) + 0.08 * math.cos(5 * t))
        pts.append((cx + r * 1.15 * math.cos(t), cy + r * math.sin(t)))
    return pts


def shell(fill, shade, light, speckles):
    egg = path(EGG)
    # A crescent of shade along the lower right: the rim, and back along the rim drawn in and up a little.
    rim = arc(-0.2 * math.pi, 0.75 * math.pi)
    inner = [(x * 0.82 - 24, y * 0.86 - 20) for x, y in reversed(rim)]
    shade_path = path(rim + inner)
    out = [f'<path d="{egg}" fill="{fill}" {INK}/>',
           f'<path d="{shade_path}" fill="{shade}" stroke="none" opacity=".7"/>',
           f'<path d="M-150 -170q40-110 120-130" stroke="{light}" stroke-width="26" fill="none" stroke-linecap="round"/>',
           f'<circle cx="-185" cy="-60" r="14" fill="{light}" stroke="none"/>']
    if speckles:
        for x, y, r in [(-90, 60, 10), (70, 150, 8), (150, -40, 9), (-40, -120, 7), (20, 230, 9), (-170, 170, 7), (120, 80, 6)]:
            out.append(f'<circle cx="{x}" cy="{y}" r="{r}" fill="{shade}" stroke="none"/>')
    out.append(f'<path d="{egg}" fill="none" {INK}/>')
    return "".join(out)


def main():
    lines = ['<svg xmlns="http://www.w3.org/2000/svg" stroke-linejoin="round" stroke-linecap="round">',
             '  <!-- Written by egg.py from one egg shape: do not edit by hand. -->',
             f'  <symbol id="egg-body">{shell(*SHELL, True)}</symbol>']
    for k, colours in enumerate(PAINTS):
        lines.append(f'  <symbol id="egg-painted-{k + 1}">{shell(*colours, False)}</symbol>')
    # The outline of the whole egg, with the seams between its pieces, so that each piece's place can be seen.
    seams = "".join(f'<path d="{path(zigzag(CENTRE, egg_point(t)), False)}" fill="none" stroke="#3d9be9" stroke-width="7" stroke-dasharray="14 12" opacity=".7"/>'
                    for t in (0, 0.5 * math.pi, math.pi, 1.5 * math.pi))
    lines.append(f'  <symbol id="egg-outline"><path d="{path(EGG)}" fill="#ffffff" fill-opacity=".45"/>{seams}'
                 f'<path d="{path(EGG)}" fill="none" stroke="#3d9be9" stroke-width="10" stroke-dasharray="26 16"/></symbol>')
    centres = []
    for k, (t0, t1) in enumerate(QUARTERS):
        pts = piece(t0, t1)
        c = centre_of(pts)
        centres.append(c)
        local = shifted(pts, c)
        crack_light = shifted(arc(t0 + 0.15, t1 - 0.15), c)
        lines.append(f'  <symbol id="egg-piece-{k + 1}"><path d="{path(local)}" fill="{SHELL[0]}" {INK}/>'
                     f'<path d="{path(crack_light, False)}" fill="none" stroke="{SHELL[1]}" stroke-width="14" transform="translate({-c[0] * 0.08:.1f} {-c[1] * 0.08:.1f}) scale(.92)"/></symbol>')
    for k, ((x, y), s) in enumerate(PATCHES):
        pts = shifted(blob(x, y, s), (x, y))
        lines.append(f'  <symbol id="plaster-{k + 1}"><path d="{path(pts)}" fill="#d9d4cc" stroke="#b7afa3" stroke-width="8"/>'
                     f'<path d="M{-60 * s:.0f} {-20 * s:.0f}q{30 * s:.0f} -{24 * s:.0f} {70 * s:.0f} -6M{-20 * s:.0f} {30 * s:.0f}q{40 * s:.0f} -{20 * s:.0f} {80 * s:.0f} 0" stroke="#f2efe9" stroke-width="12" fill="none"/>'
                     f'<circle cx="{50 * s:.0f}" cy="{40 * s:.0f}" r="8" fill="#b7afa3" stroke="none"/></symbol>')
        lines.append(f'  <symbol id="patch-outline-{k + 1}"><path d="{path(pts)}" fill="#8b9bb0" fill-opacity=".22" stroke="#6b7a8f" stroke-width="10" stroke-dasharray="22 14"/></symbol>')
    lines.append('</svg>')
    write(os.path.join(HERE, "art", "egg.svg"), "\n".join(lines) + "\n")

    def v(p):
        return f"({p[0]:.1f}f, {-p[1]:.1f}f)"
    cs = ["namespace Korvane.Handmade1.Level4;", "",
          "/// <summary>Where the egg's pieces and plaster patches lie, from the egg's middle, y up. Written by egg.py with the pictures.</summary>",
          "static class Lv4_EggShape", "{",
          f"    public static readonly Vec2[] PieceAt = [{', '.join(v(c) for c in centres)}];", "",
          f"    public static readonly Vec2[] PatchAt = [{', '.join(v(p) for p, _ in PATCHES)}];", "}"]
    write(os.path.join(HERE, "Lv4_EggShape.cs"), "\n".join(cs) + "\n")


main()
