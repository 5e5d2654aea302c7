#!/usr/bin/env python3
"""Gives every milestone of a work area a picture of its own.

The milestones of an area share a handful of pictures in runs (makeshift, proper, lavish, medal,
cup, crown). The first milestone of a run keeps the picture as it is; each later one gets a copy
with one more gold star along its lower edge, so the second shows one star, the third two, and so
on. The copies are written next to their picture as NAME-RANK.svg, get rows in std_sprite from
FIRST_ID up, and the Icon arrays of std_prisonArea point at them.

Run it again after changing a picture, the star or the Icon runs; it rebuilds every copy and row:

    python3 tools/Scripts/milestone-pictures.py
"""

import json
import math
import re
from pathlib import Path

ASSETS = Path(__file__).resolve().parents[2] / "src/Content/assets"
PICTURES = ASSETS / "ui/atlas/areas"
SPRITES = ASSETS / "JsonConfig/std_sprite.json"
AREAS = ASSETS / "JsonConfig/std_prisonArea.json"
RES_PATH = "areas"
FIRST_ID = 1200
LAST_ID = 1999

# The picture shrinks a little towards the top so the stars sit below it, not on it.
SCALE = 0.85
STAR_Y = 113.5
# Up to three stars are drawn large; longer runs get smaller ones so the row still fits.
STAR_R = {1: 13, 2: 13, 3: 13, 4: 12, 5: 11}
INK = "#1d2747"


def star(cx: float, cy: float, size: float) -> str:
    points = []
    for i in range(10):
        r = size if i % 2 == 0 else size * 0.48
        a = math.pi * i / 5 - math.pi / 2
        points.append(f"{cx + r * math.cos(a):.1f} {cy + r * math.sin(a):.1f}")
    return "M" + "L".join(points) + "Z"


def variant(svg: str, stars: int, name: str) -> str:
    head = re.match(r"\s*(<svg\b[^>]*>)", svg)
    tail = svg.rstrip().rfind("</svg>")
    if head is None or tail < 0:
        raise SystemExit(f"{name}.svg is not a single <svg> element")
    body = svg[head.end() : tail].strip("\n")
    size = STAR_R.get(stars, 11)
    step = 2 * size + 2.5
    # A medal, cup or crown sits in the lower right corner; its stars go left of it.
    middle = 40 if "badge-gold" in body else 64
    left = middle - step * (stars - 1) / 2
    shift = 64 * (1 - SCALE)
    out = [
        head.group(1),
        f"  <!-- {name}, with {stars} star{'s' if stars > 1 else ''} for a later milestone of its run. -->",
        f'  <g transform="translate({shift:.1f} 0) scale({SCALE})">',
        body,
        "  </g>",
        '  <linearGradient id="pip-gold" x2="0" y2="1"><stop stop-color="#ffe469"/>'
        '<stop offset="1" stop-color="#ffab1f"/></linearGradient>',
        f'  <g fill="url(#pip-gold)" stroke="{INK}" stroke-width="4">',
    ]
    for i in range(stars):
        out.append(f'  <path d="{star(left + i * step, STAR_Y, size)}"/>')
    out.append("  </g>")
    out.append(
        f'  <g fill="none" stroke="#fff" stroke-width="2.5" opacity=".85">'
        + "".join(
            f'<path d="M{left + i * step - size * 0.25:.1f} {STAR_Y - size * 0.3:.1f}l{size * 0.15:.1f}-{size * 0.35:.1f}"/>'
            for i in range(stars)
        )
        + "</g>"
    )
    out.append("</svg>")
    return "\n".join(out) + "\n"


def base_name(name: str) -> str:
    return re.sub(r"-\d+$", "", name)


def main() -> None:
    sprite_lines = SPRITES.read_text().splitlines()
    rows = json.loads(SPRITES.read_text())["varList"]
    names = {row["Id"]: row["SpriteName"] for row in rows if row["ResPath"] == RES_PATH}
    ids = {name: id for id, name in names.items() if id < FIRST_ID}

    areas_text = AREAS.read_text()
    areas = json.loads(areas_text)["varList"]
    for old in PICTURES.glob("*-[0-9]*.svg"):
        if base_name(old.stem) in ids:
            old.unlink()

    next_id = FIRST_ID
    new_rows = []
    for area in areas:
        icons = []
        run_of, rank = None, 0
        for icon in area["Icon"]:
            picture = base_name(names[int(icon)])
            rank = rank + 1 if picture == run_of else 1
            run_of = picture
            if rank == 1:
                icons.append(str(ids[picture]))
                continue
            name = f"{picture}-{rank}"
            svg = (PICTURES / f"{picture}.svg").read_text()
            (PICTURES / f"{name}.svg").write_text(variant(svg, rank - 1, name))
            if next_id > LAST_ID:
                raise SystemExit("out of sprite ids for milestone pictures")
            new_rows.append((next_id, name))
            icons.append(str(next_id))
            next_id += 1
        # Rewrite the array in place, so the table keeps its one-row-a-line layout.
        old = ", ".join(f'"{i}"' for i in area["Icon"])
        new = ", ".join(f'"{i}"' for i in icons)
        row_start = areas_text.index(f'"AreaType": {area["AreaType"]},')
        at = areas_text.index(f'"Icon": [{old}]', row_start)
        areas_text = areas_text[:at] + f'"Icon": [{new}]' + areas_text[at + len(f'"Icon": [{old}]') :]

    kept = []
    for line in sprite_lines:
        m = re.search(r'"Id": (\d+), "SpriteName": "([^"]+)", "ResPath": "' + RES_PATH + '"', line)
        if m and FIRST_ID <= int(m.group(1)) <= LAST_ID and base_name(m.group(2)) in ids:
            continue
        kept.append(line)
    last_area = max(i for i, line in enumerate(kept) if f'"ResPath": "{RES_PATH}"' in line)
    added = [f'    {{ "Id": {id}, "SpriteName": "{name}", "ResPath": "{RES_PATH}" }},' for id, name in new_rows]
    kept[last_area + 1 : last_area + 1] = added
    SPRITES.write_text("\n".join(kept) + "\n")
    AREAS.write_text(areas_text)
    json.loads(SPRITES.read_text())
    json.loads(AREAS.read_text())
    print(f"{len(new_rows)} milestone pictures, ids {FIRST_ID}-{next_id - 1}")


if __name__ == "__main__":
    main()
