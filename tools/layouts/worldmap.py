#!/usr/bin/env python3
"""Writes data/layouts/map/WorldMap.json: the world map's landscape and one building per restaurant and place.

    python3 tools/layouts/worldmap.py

Units as in the restaurant layouts: y up, boxes [x, y, width, height] from the lower left corner, segments [x1, y1, x2, y2].
"""
import json
import os

ROOT = os.path.join(os.path.dirname(__file__), "..", "..", "data", "layouts", "map")

REGULAR = ["Diner", "Chinese", "Alpine", "GreekTaverna", "SakuraSprings", "AzureOasis"]
CHAINS = [f"RC_City_{i}" for i in range(3)] + [f"RC_Continent_{i}" for i in range(4)] + [f"RC_World_{i}" for i in range(5)]


def box(cx, cy, w, h):
    return [cx - w / 2, cy - h / 2, w, h]


def building(location, cx, cy, w, h, restaurant=None):
    b = {"Location": location}
    if restaurant:
        b["Restaurant"] = restaurant
    b["Footprint"] = box(cx, cy, w, h)
    # The camera looks a little above the door, at the middle of the house and its banner.
    b["Anchor"] = [cx, cy + h * 0.2]
    return b


def main():
    # The regular restaurants follow the main road from the lower left up to the coast on the right.
    stops = [(-1150, -620), (-700, -380), (-250, -640), (200, -380), (650, -640), (1100, -380)]
    buildings = [building("Restaurant", x, y, 200, 140, r) for r, (x, y) in zip(REGULAR, stops)]
    buildings.append(building("Restaurant", -50, 120, 220, 150, "Event"))
    buildings += [
        building("Shop", -650, 220, 170, 120),
        building("CollectibleCards", -1150, 260, 170, 120),
        building("ComponentBoosts", -420, 560, 170, 120),
        building("Managers", 350, 560, 170, 120),
        building("ChainRestaurant", 1000, 260, 230, 150),
    ]
    # The chains' stages stand in three rows behind their headquarters, one row per chain.
    for row, prefix in enumerate(["RC_City_", "RC_Continent_", "RC_World_"]):
        stages = [c for c in CHAINS if c.startswith(prefix)]
        for n, chain in enumerate(stages):
            buildings.append(building("Restaurant", 760 + 120 * n, 470 + 110 * row, 90, 70, chain))

    # The main road runs in front of the restaurants' doors; the avenue climbs from it to the square and on to the
    # workshops, and a lane leads to the chains' headquarters.
    roads = [
        [-1500, -730, -1150, -730], [-1150, -730, -700, -490], [-700, -490, -250, -750], [-250, -750, 200, -490],
        [200, -490, 650, -750], [650, -750, 1100, -490], [1100, -490, 1500, -490],
        [-50, -620, -50, 10], [-1150, 150, 1000, 150], [-50, 230, -50, 460], [-420, 460, 350, 460], [1000, 150, 1000, 170],
    ]
    water = [[-1700, 760, 3400, 400], [1250, -1100, 450, 760], [-600, -1000, 520, 150]]
    meadows = [[-1500, -260, 560, 300], [250, -200, 500, 260], [-1450, 420, 700, 250], [-150, 300, 420, 180]]
    trees = []
    for x in range(-1550, 1250, 95):
        for y in (-880, -820):
            if not (-640 <= x <= -60):
                trees.append([x + (y % 2) * 20, y])
    for x, y in [(-1350, -100), (-1250, -180), (-900, -60), (-850, 40), (400, -60), (520, -130), (660, 0),
                 (-1400, 560), (-1280, 620), (-1000, 520), (150, 380), (40, 430), (-300, 360), (-880, 440)]:
        trees.append([x, y])

    layout = {
        "Camera": {"Bounds": [-1600, -1000, 3200, 1760], "DefaultZoom": 520, "MinZoom": 260, "MaxZoom": 880, "FocusZoom": 420},
        "Meadows": meadows,
        "Water": water,
        "Roads": roads,
        "Trees": trees,
        "Buildings": buildings,
    }
    os.makedirs(ROOT, exist_ok=True)
    with open(os.path.join(ROOT, "WorldMap.json"), "w") as f:
        f.write("{\n")
        parts = []
        for key, value in layout.items():
            if isinstance(value, list):
                rows = ",\n".join("    " + json.dumps(v) for v in value)
                parts.append(f'  "{key}": [\n{rows}\n  ]')
            else:
                parts.append(f'  "{key}": {json.dumps(value)}')
        f.write(",\n".join(parts) + "\n}\n")


if __name__ == "__main__":
    main()
