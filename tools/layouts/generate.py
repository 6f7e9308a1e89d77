#!/usr/bin/env python3
"""Writes the world layouts under data/layouts/<restaurant>/Tier<n>.json from a short plan per restaurant.

Run from the repository root, after the data pack (tools/datapack/generate.py): python3 tools/layouts/generate.py
It reads the pack's tables for what a tier holds (rooms, table slots, staff, components that open places) and
lays every restaurant out the same way: the street at the bottom with a sidewalk, the building above it with the
guest rooms in front, a hall, and the back rooms behind; a terrace to the left when there are outside tables; the
car park to the right. World units, y up; the Diner's Tier4 fits a 1280 x 720 view at zoom 360.
"""
import json
import os

HERE = os.path.dirname(os.path.abspath(__file__))
DATA = os.path.join(HERE, "..", "..", "data")

DINING, CLEANING, KITCHEN, PARKING, LOBBY, POWER, OFFICE, BATHROOM = 1, 2, 3, 4, 5, 6, 7, 8
ENT1, ENT2, ENT3, ENT4, DELIVERY = 9, 10, 11, 12, 13
AREA_NAMES = {1: "Dining", 2: "Cleaning", 3: "Kitchen", 4: "Parking", 5: "Lobby", 6: "Power", 7: "Office", 8: "Bathroom",
              9: "Entertainment1", 10: "Entertainment2", 11: "Entertainment3", 12: "Entertainment4", 13: "Delivery"}
TABLE_NAMES = {0: "Small", 1: "Big", 2: "Outside"}
WAITER, CLEANER, CHEF, HOST, ENTERTAINER1, DELIVERY_WORKER = 1, 2, 3, 4, 5, 9     # StaffType numbers
TIERS = 5
BUNDLES = [0, 1, 2, 3, 4, 5, 1000, 2000, 2100, 2200]

# The plan of each restaurant: which rooms stand in the back row, left to right; the guest rooms of FRONT stand in
# the front row left of the dining room and the lobby. Rooms the tier does not have are left out. The kitchen stands
# above the dining room, so the waiters' walk from the pass to the tables stays short however many guest rooms there are.
FRONT = [BATHROOM, ENT1, ENT2, ENT3, ENT4]
BACK = [OFFICE, DELIVERY, CLEANING, KITCHEN, POWER]
PLANS = {r: dict(back=BACK) for r in [0, 1, 2, 3, 4, 5, 1000, 2000, 2100, 2200]}

# Sizes (world units)
STREET_H, SIDEWALK_H = 72, 28
SKY = 40
VIEW_CENTRE_Y = -24                  # the middle of the window below the title bar, at zoom 360
MIN_VIEW = (1400, 800)               # the camera's box is never smaller than the view at the default zoom
HALL_H, BACK_H, WALL_GAP = 48, 150, 30
ROOM_W = {LOBBY: 190, BATHROOM: 160, ENT1: 190, ENT2: 190, ENT3: 190, ENT4: 190, OFFICE: 150, KITCHEN: 250,
          CLEANING: 150, POWER: 120, DELIVERY: 170}
PERSON_GAP = 28                      # staff working side by side stand this far apart, so no two figures overlap
CELL = {0: (100, 80), 1: (130, 96), 2: (104, 100)}   # table cell per kind: width, height
TABLE_COLUMNS = 4
DOOR = 44
SLOT_W, SLOT_D, AISLE = 52, 72, 56
PARKING_SLOTS = [4, 6, 6, 8, 8]      # slots drawn per tier, at least what the slot component opens
LOBBY_QUEUE = [4, 4, 5, 5, 6]
PLACE_GAP = 28                       # guests' places (toilets, basins, spots) stand this far apart, in rows of PLACES_PER_ROW
PLACES_PER_ROW = 6
ENTERTAINMENT_POINT = {ENT1: 16, ENT2: 19, ENT3: 22, ENT4: 26}
FACING = {"up": "Up", "down": "Down", "left": "Left", "right": "Right"}


COMPONENT_TABLES = {LOBBY: "Lobby", POWER: "Power", KITCHEN: "Kitchen", BATHROOM: "Bathroom", PARKING: "Parking", CLEANING: "Cleaning",
                    ENT1: "Entertainment1", ENT2: "Entertainment2", ENT3: "Entertainment3", ENT4: "Entertainment4", DELIVERY: "Delivery"}
COMPONENT_GAP = 30                   # component spots of a room stand this far apart, in rows from its back wall
TABLE_TOP = {0: (40, 32), 1: (76, 40), 2: (48, 48)}   # the top the world draws for each kind of table


def component_ids(r, kind, tier):
    return sorted({row["ComponentId"] for row in load(r, kind + "AreaComponentLevelsEntity") if row["Tier"] <= tier})


def load(r, table):
    with open(os.path.join(DATA, "restaurants", str(r), table + ".json"), encoding="utf-8") as f:
        return json.load(f)


class Tier:
    """What the data pack gives one restaurant at one tier."""

    def __init__(self, r, tier):
        self.rooms = sorted({row["AreaId"] for row in load(r, "RoomsEntity") if row["Tier"] <= tier})
        self.slots = {k: sum(1 for row in load(r, "TableUnlockCostsEntity") if row["TableType"] == k and row["Tier"] <= tier)
                      for k in TABLE_NAMES}
        self.seats = {row["TableType"]: row["ActorSlots"] for row in load(r, "TablesEntity")}
        staff = {}
        for row in load(r, "AreaStaffEntity"):
            if row["Tier"] <= tier:
                staff[row["StaffType"]] = max(staff.get(row["StaffType"], 0), row["MaxStaff"])
        self.staff = staff
        self.opened = {}
        for row in load(r, "InteractableComponentsEntity"):
            if row["Tier"] <= tier:
                key = (row["AreaType"], row["Interaction"])
                self.opened[key] = self.opened.get(key, 0) + 1
        slot_values = [row["EffectValue"] for row in load(r, "ParkingAreaComponentLevelsEntity")
                       if row["ComponentId"] == 1 and row["Tier"] <= tier]
        self.parking = max(PARKING_SLOTS[tier], int(max(slot_values)) if slot_values else 0)
        self.tier = tier
        # The components each room and table kind has at the tier: each gets its own spot in the world.
        self.components = {}
        for area, kind in COMPONENT_TABLES.items():
            if area in self.rooms:
                self.components[area] = component_ids(r, kind, tier)
        self.table_components = {k: component_ids(r, "Table" + name, tier) for k, name in TABLE_NAMES.items()}

    def staff_places(self, staff_type, minimum=1):
        return max(minimum, self.staff.get(staff_type, 0))


class Graph:
    def __init__(self):
        self.nodes = []
        self.by_id = {}

    def add(self, id, at, links=(), **extra):
        assert id not in self.by_id, id
        node = dict(Id=id, At=[round(at[0], 1), round(at[1], 1)], Links=list(links))
        node.update(extra)
        self.nodes.append(node)
        self.by_id[id] = node
        return id

    def link(self, a, b):
        for x, y in ((a, b), (b, a)):
            if y not in self.by_id[x]["Links"]:
                self.by_id[x]["Links"].append(y)

    def chain(self, ids):
        for a, b in zip(ids, ids[1:]):
            self.link(a, b)

    def point(self, id, at, interaction, area, hub, facing="down", anchors=None, **extra):
        anchors = anchors or [(at, facing)]
        self.add(id, at, Point=dict(Interaction=interaction, Area=AREA_NAMES[area],
                                    Anchors=[dict(At=[round(a[0], 1), round(a[1], 1)], Facing=FACING[f]) for a, f in anchors]), **extra)
        if hub:
            self.link(id, hub)
        return id


def rect(x, y, w, h):
    return [round(x, 1), round(y, 1), round(w, 1), round(h, 1)]


def spread(x0, x1, n):
    """n points evenly inside [x0, x1]."""
    step = (x1 - x0) / n
    return [x0 + step * (i + 0.5) for i in range(n)]


class Room:
    def __init__(self, area, x, y, w, h):
        self.area, self.x, self.y, self.w, self.h = area, x, y, w, h
        self.doors = []        # (side, centre, width)
        self.floors = [rect(x, y, w, h)]
        self.focus = [x + w / 2, y + h / 2]
        self.walls = True
        self.components = []

    @property
    def cx(self):
        return self.x + self.w / 2

    def door(self, side, centre, width=DOOR):
        self.doors.append((side, centre, width))

    def outline(self):
        """Walls are the room's edges with its doorways cut out."""
        edges = {"bottom": ((self.x, self.y), (self.x + self.w, self.y)), "top": ((self.x, self.y + self.h), (self.x + self.w, self.y + self.h)),
                 "left": ((self.x, self.y), (self.x, self.y + self.h)), "right": ((self.x + self.w, self.y), (self.x + self.w, self.y + self.h))}
        walls, doors = [], []
        for side, ((ax, ay), (bx, by)) in edges.items():
            horizontal = ay == by
            lo, hi = (ax, bx) if horizontal else (ay, by)
            cuts = sorted((c - w / 2, c + w / 2) for s, c, w in self.doors if s == side)
            at = lo
            for c0, c1 in cuts:
                if c0 > at:
                    walls.append(seg(horizontal, at, c0, ay if horizontal else ax))
                doors.append(seg(horizontal, c0, c1, ay if horizontal else ax))
                at = c1
            if at < hi:
                walls.append(seg(horizontal, at, hi, ay if horizontal else ax))
        return walls, doors

    def json(self):
        walls, doors = self.outline() if self.walls else ([], [])
        room = dict(Area=AREA_NAMES[self.area], Floors=self.floors, Walls=walls, Doors=doors,
                    Focus=[round(self.focus[0], 1), round(self.focus[1], 1)])
        if self.components:
            room["Components"] = self.components
        return room


def component_spots(ids, x0, x1, y, step):
    """Rows of spots from the back wall (step -1 goes down the room), as many to a row as fit COMPONENT_GAP apart."""
    per_row = max(1, int((x1 - x0) // COMPONENT_GAP))
    spots = []
    for start in range(0, len(ids), per_row):
        row = ids[start:start + per_row]
        for component, x in zip(row, spread(x0, x1, len(row))):
            spots.append(dict(Id=component, At=[round(x, 1), round(y, 1)]))
        y += step * COMPONENT_GAP
    return spots


def table_component_spots(kind, ids):
    """The first component lies on the table top; the others stand round its edge, from the top clockwise."""
    import math
    w, h = TABLE_TOP[kind]
    rx, ry = w / 2 + 6, h / 2 + 6
    others = ids[1:]
    spots = [dict(Id=ids[0], At=[0.0, 0.0])]
    for i, component in enumerate(others):
        angle = math.pi / 2 - 2 * math.pi * i / len(others)
        spots.append(dict(Id=component, At=[round(rx * math.cos(angle), 1), round(ry * math.sin(angle), 1)]))
    return spots


def seg(horizontal, a, b, fixed):
    return [round(a, 1), round(fixed, 1), round(b, 1), round(fixed, 1)] if horizontal else [round(fixed, 1), round(a, 1), round(fixed, 1), round(b, 1)]


def table_rows(t):
    """The rows of the dining room: small tables first, then big ones, TABLE_COLUMNS to a row."""
    rows = []
    for kind in (0, 1):
        n = t.slots[kind]
        for start in range(0, n, TABLE_COLUMNS):
            rows.append((kind, min(TABLE_COLUMNS, n - start)))
    return rows


def seat_anchors(kind, x, y, seats):
    if kind == 0:
        places = [((x - 34, y), "right"), ((x + 34, y), "left")]
    elif kind == 1:
        places = [((x - 22, y + 34), "down"), ((x + 22, y + 34), "down"), ((x - 22, y - 34), "up"), ((x + 22, y - 34), "up")]
    else:
        places = [((x, y + 38), "down"), ((x + 38, y), "left"), ((x, y - 38), "up"), ((x - 38, y), "right")]
    return [places[i % len(places)] for i in range(seats)]


def per_row(count):
    rows = max(1, -(-count // PLACES_PER_ROW))
    return -(-count // rows)


def staff_room_width(a, t):
    """The width a room needs for its staff's places side by side (the margins are those the places are spread in)."""
    if a == LOBBY:
        return 106 + PERSON_GAP * t.staff_places(HOST)
    if a in (ENT1, ENT2, ENT3, ENT4):
        return max(96 + PERSON_GAP * t.staff_places(ENTERTAINER1 + a - ENT1), 92 + PLACE_GAP * per_row(t.opened.get((a, ENTERTAINMENT_POINT[a]), 0)))
    if a == BATHROOM:
        return 96 + PLACE_GAP * max(per_row(t.opened.get((BATHROOM, 2), 0)), per_row(t.opened.get((BATHROOM, 3), 0)))
    return 0


def layout(r, tier):
    t = Tier(r, tier)
    g = Graph()
    plan = PLANS[r]
    has = set(t.rooms)
    rows = table_rows(t)
    dining_w = max([CELL[k][0] * TABLE_COLUMNS for k, _ in rows] + [4 * CELL[0][0]]) + 40
    front_h = max(sum(CELL[k][1] for k, _ in rows) + 40, 230)

    height = STREET_H + SIDEWALK_H + 8 + front_h + HALL_H + BACK_H + SKY
    street_bottom = round(VIEW_CENTRE_Y - height / 2)
    sidewalk_y = street_bottom + STREET_H
    front_y = sidewalk_y + SIDEWALK_H + 8
    hall_y = front_y + front_h
    back_y = hall_y + HALL_H

    outside = t.slots[2]
    terrace_w = 0 if outside == 0 else CELL[2][0] * 2 + 30
    # Guest rooms on the left, the dining room, and the lobby by the car park on the right.
    others = [a for a in FRONT if a in has]
    front = others + [DINING, LOBBY]
    back = [a for a in plan["back"] if a in has]
    widths = {a: max(ROOM_W.get(a, dining_w), staff_room_width(a, t)) for a in front + back}
    widths[DINING] = dining_w
    front_w = sum(widths[a] for a in front)
    back_w = sum(widths[a] for a in back)
    if back_w < front_w:                       # the back rooms share out what their row lacks
        for a in back:
            widths[a] = round(widths[a] * front_w / back_w, 1)
        widths[back[-1]] += front_w - sum(widths[a] for a in back)
    else:
        widths[DINING] += back_w - front_w
    building_w = max(front_w, back_w)
    lot_cols = (t.parking + 1) // 2
    lot_w = 76 + lot_cols * SLOT_W + 20
    total_w = terrace_w + building_w + WALL_GAP + lot_w
    left = -total_w / 2
    bx = left + terrace_w
    bx1 = bx + building_w

    rooms = {}
    x = bx
    for a in front:
        rooms[a] = Room(a, x, front_y, widths[a], front_h)
        x += widths[a]
    x = bx
    for a in back:
        rooms[a] = Room(a, x, back_y, widths[a], BACK_H)
        x += widths[a]

    # Street and sidewalk: cars keep right, so the lane nearer the building drives left.
    lane_left_y = street_bottom + STREET_H * 0.72
    lane_right_y = street_bottom + STREET_H * 0.28
    edge = max(700, round(total_w / 2 + 40))
    walk_y = sidewalk_y + SIDEWALK_H / 2

    lobby = rooms[LOBBY]
    dining = rooms[DINING]
    # Sidewalk: from the world entry on the left to the car park, a node before every door and path.
    lot_x = bx1 + WALL_GAP
    side_path_x = bx1 + WALL_GAP / 2
    walk_stops = sorted({-edge, lobby.cx, side_path_x, lot_x + 10, edge - 20} | ({left + terrace_w / 2} if outside else set()))
    walk_ids = [g.add(f"walk.{i}", (wx, walk_y), Mode="Pedestrian") for i, wx in enumerate(walk_stops)]
    g.chain(walk_ids)
    walk_at = dict(zip(walk_stops, walk_ids))
    g.add("world.entry", (-edge - 10, walk_y), Location="WorldEntry")
    g.link("world.entry", walk_ids[0])
    g.add("world.tutorial", (-edge - 10, walk_y + 8), [walk_ids[0]], Location="TutorialActorEntry")
    g.add("world.tutorial.variant", (-edge - 10, walk_y - 8), [walk_ids[0]], Location="TutorialVariantActorEntry")
    g.add("world.instant.cash", (edge + 10, walk_y), [walk_ids[-1]], Location="InstantCashEntry")
    g.link(walk_ids[-1], "world.instant.cash")
    g.add("world.staff", (edge + 10, walk_y - 8), [walk_ids[-1]], Location="StaffEntryWorld")
    g.link(walk_ids[-1], "world.staff")
    for tid in ("world.tutorial", "world.tutorial.variant"):
        g.link(walk_ids[0], tid)

    # Lobby: the entrance at the front, the queue up to the host desk, the way on into the hall.
    lobby.door("bottom", lobby.cx, 64)
    lobby.door("top", lobby.x + lobby.w - 40)
    door_in = g.add("lobby.entrance", (lobby.cx, front_y + 14), [walk_at[lobby.cx]], Location="LobbyQueueEntry")
    g.link(walk_at[lobby.cx], door_in)
    desk_y = front_y + front_h - 70
    hub = g.add("lobby.hub", (lobby.x + lobby.w - 40, desk_y - 40))
    g.link(door_in, hub)
    queue_n = LOBBY_QUEUE[tier]
    queue = []
    qx = lobby.cx - 30
    for i in range(queue_n):
        qy = desk_y - 34 - i * ((desk_y - 34 - front_y - 30) / max(queue_n - 1, 1))
        queue.append(g.point(f"lobby.queue.{i}", (qx, qy), "LobbyQueue", LOBBY, hub, "up"))
    for a, b in zip(queue[1:], queue):
        g.by_id[a]["Links"].append(b)
    g.by_id[door_in]["Links"].append(queue[-1])
    hosts = t.staff_places(HOST)
    for i, hx in enumerate(spread(lobby.x + 16, lobby.x + lobby.w - 90, hosts)):
        g.point(f"lobby.host.{i}", (hx, desk_y + 26), "Host", LOBBY, hub, "down")
    # The instant cash character's spots: the first is its place in front of the restaurant, the second inside.
    g.point("street.cash", (lobby.x - 30 if lobby.x - 30 > -edge else lobby.cx + 60, walk_y), "InstantCash", LOBBY, walk_at[lobby.cx], "up", Mode="Pedestrian")
    g.point("lobby.cash", (lobby.x + 30, front_y + 40), "InstantCash", LOBBY, hub, "right")
    g.add("lobby.staff", (lobby.x + lobby.w - 20, desk_y + 26), [hub], Location="StaffEntryLobby")
    g.link(hub, "lobby.staff")
    lobby.focus = [lobby.cx, front_y + front_h / 2]

    # The hall between the rows: a node under every door; it belongs to the lobby's floor.
    hall_mid = hall_y + HALL_H / 2
    lobby.floors.append(rect(bx, hall_y, building_w, HALL_H))
    hall_stops = {lobby.x + lobby.w - 40}
    dining_door = dining.x + dining.w - 50
    dining.door("top", dining_door, 64)
    hall_stops.add(dining_door)
    for a in others:
        rooms[a].door("top", rooms[a].x + 40)
        hall_stops.add(rooms[a].x + 40)
    for a in back:
        rooms[a].door("bottom", rooms[a].x + 40)
        hall_stops.add(rooms[a].x + 40)
    hall_stops.add(bx1 - 20)
    hall_ids = {}
    for i, hx in enumerate(sorted(hall_stops)):
        hall_ids[hx] = g.add(f"hall.{i}", (hx, hall_mid))
    g.chain([hall_ids[k] for k in sorted(hall_ids)])
    g.link(hub, hall_ids[lobby.x + lobby.w - 40])

    # The staff door at the hall's right end, and the path beside the building down to the sidewalk.
    g.add("hall.staff.door", (bx1, hall_mid), Actor="Staff")
    g.link(hall_ids[bx1 - 20], "hall.staff.door")
    path = [g.add("path.0", (side_path_x, hall_mid), Mode="Pedestrian"), g.add("path.1", (side_path_x, front_y + 40), Mode="Pedestrian")]
    g.chain(path)
    g.link("hall.staff.door", path[0])
    g.link(path[1], walk_at[side_path_x])
    lobby.floors.append(rect(bx1, hall_y + 4, WALL_GAP / 2, HALL_H - 8))

    def room_hub(a, at):
        node = g.add(f"{AREA_NAMES[a].lower()}.hub", at)
        g.link(node, hall_ids[rooms[a].x + 40 if a != DINING else dining_door])
        return node

    # Dining: rows of tables from the back wall down, an aisle under each row and a spine by the door.
    dhub = room_hub(DINING, (dining_door, hall_y - 24))
    spine = [dhub]
    y = hall_y - 20
    tables = []
    counters = {0: 0, 1: 0}
    for row, (kind, count) in enumerate(rows):
        cw, ch = CELL[kind]
        y -= ch
        ty = y + ch / 2 + 8
        aisle_y = y + 10
        span = cw * count
        x0 = dining.x + (dining.w - span) / 2 + 20
        aisle = [g.add(f"dining.aisle.{row}.spine", (dining_door, aisle_y))]
        for c in range(count):
            tx = x0 + cw * (c + 0.5)
            n = counters[kind]
            counters[kind] += 1
            wid = f"dining.table.{TABLE_NAMES[kind].lower()}.{n}"
            aid = g.add(f"dining.aisle.{row}.{c}", (tx, aisle_y))
            aisle.append(aid)
            g.point(wid, (tx, ty - 26 if kind == 1 else ty - 20), "Table", DINING, aid, anchors=seat_anchors(kind, tx, ty, t.seats[kind]),
                    TableType=TABLE_NAMES[kind])
            tables.append(dict(Type=TABLE_NAMES[kind], At=[round(tx, 1), round(ty, 1)], Waypoint=wid))
        aisle.sort(key=lambda i: g.by_id[i]["At"][0])
        g.chain(aisle)
        g.link(spine[-1], f"dining.aisle.{row}.spine")
        spine.append(f"dining.aisle.{row}.spine")
    waiters = t.staff_places(WAITER)
    kitchen = rooms[KITCHEN]
    for i, px in enumerate(spread(kitchen.x + 70, kitchen.x + kitchen.w - 10, waiters)):
        g.point(f"dining.pickup.{i}", (px, hall_mid + 8), "FoodPickUp", DINING, hall_ids[kitchen.x + 40], "up")
    g.add("dining.staff", (dining_door + 30, hall_y - 24), [dhub], Location="StaffEntryDining")
    g.link(dhub, "dining.staff")
    # A manager wanders the first aisle where it keeps furthest from the seats: the band above the tables is too
    # narrow beside seated guests. Each place hangs off the aisle node nearest it, so the way there stays in the aisle.
    first = sorted((g.by_id[a]["At"][0], a) for a in g.by_id if a.startswith("dining.aisle.0.") and not a.endswith("spine"))
    aisle_y = g.by_id[first[0][1]]["At"][1]
    seats = [anchor["At"] for node in g.nodes if node.get("Point", {}).get("Interaction") == "Table" for anchor in node["Point"]["Anchors"]]
    room = lambda x: min(((x - sx) ** 2 + (aisle_y - sy) ** 2) ** 0.5 for sx, sy in seats)
    candidates = sorted((x for x in range(int(first[0][0]), int(first[-1][0]) + 1, 2)), key=room, reverse=True)
    picks = [candidates[0]]
    picks.append(next(x for x in candidates if abs(x - picks[0]) >= 60))
    for i, wx in enumerate(sorted(picks)):
        aid = min(first, key=lambda f: abs(f[0] - wx))[1]
        g.point(f"dining.wander.{i}", (wx, aisle_y), "ManagerWander", DINING, aid, "down")
    dining.focus = [dining.cx, front_y + front_h / 2]

    # Terrace: outside tables left of the dining room, open to the sidewalk.
    if outside:
        dining.floors.append(rect(left, front_y, terrace_w, front_h - 20))
        gate = g.add("terrace.gate", (left + terrace_w / 2, front_y + 14))
        g.link(gate, walk_at[left + terrace_w / 2])
        cw, ch = CELL[2]
        for n in range(outside):
            # The first table of each row stands by the dining room: the street-side column is under the HUD's left edge.
            col, row = 1 - n % 2, n // 2
            tx = left + 15 + cw * (col + 0.5)
            ty = front_y + front_h - 20 - ch * (row + 0.5) - 6
            wid = f"dining.table.outside.{n}"
            g.point(wid, (tx, ty - 38), "Table", DINING, gate, anchors=seat_anchors(2, tx, ty, t.seats[2]), TableType="Outside")
            tables.append(dict(Type="Outside", At=[round(tx, 1), round(ty, 1)], Waypoint=wid))

    # Kitchen: stoves along the back wall, the pass below into the hall.
    khub = room_hub(KITCHEN, (kitchen.x + 40, back_y + 30))
    for i, sx in enumerate(spread(kitchen.x + 70, kitchen.x + kitchen.w - 10, t.staff_places(CHEF))):
        g.point(f"kitchen.cook.{i}", (sx, back_y + BACK_H - 40), "Cook", KITCHEN, khub, "up")
    # Two manage-cooks places: a lone place is drawn only every other time, and the head chef must always find one.
    for i, my in enumerate((back_y + BACK_H - 40, back_y + BACK_H - 95)):
        g.point(f"kitchen.manage.{i}", (kitchen.x + 30, my), "ManageCooks", KITCHEN, khub, "right")
    g.point("kitchen.wander", (kitchen.cx, back_y + 60), "ManagerWander", KITCHEN, khub, "down")
    g.add("kitchen.staff", (kitchen.x + 20, back_y + 60), [khub], Location="StaffEntryKitchen")
    g.link(khub, "kitchen.staff")

    def places(a, kind, count, y, facing, prefix, x0=60, x1=16, dy=0):
        """With dy, rows of at most PLACES_PER_ROW places, each row dy further on."""
        room = rooms[a]
        node_hub = hubs[a]
        n = per_row(count) if dy else count
        return [g.point(f"{prefix}.{i}", (px, y + dy * (i // n)), kind, a, node_hub, facing)
                for i, px in enumerate(spread(room.x + x0, room.x + room.w - x1, n) * (-(-count // n)))][:count]

    hubs = {}
    for a in back + others:
        if a == KITCHEN:
            hubs[a] = khub
            continue
        room = rooms[a]
        at = (room.x + 40, back_y + 30) if a in back else (room.x + 40, hall_y - 30)
        hubs[a] = room_hub(a, at)
    # Wanderers share a place kind and never get the place last drawn, so each kind has one place more than the
    # characters who can wander it at once: the office manager or the avatar and two legendary characters here.
    if OFFICE in has:
        places(OFFICE, "Manage", 2, back_y + BACK_H - 50, "up", "office.manage")
        places(OFFICE, "Manage", 2, back_y + 55, "up", "office.manage.front")
    if POWER in has:
        places(POWER, "MaintainGenerator", 2, back_y + BACK_H - 50, "up", "power.generator", x0=40)
    if CLEANING in has:
        places(CLEANING, "WaitForShiftEnd", t.staff_places(CLEANER), back_y + BACK_H - 40, "down", "cleaning.wait", x0=20)
        g.add("cleaning.staff", (rooms[CLEANING].x + 20, back_y + 60), [hubs[CLEANING]], Location="StaffEntryCleaning")
        g.link(hubs[CLEANING], "cleaning.staff")
    if DELIVERY in has:
        places(DELIVERY, "CookDelivery", t.staff_places(DELIVERY_WORKER), back_y + BACK_H - 40, "up", "delivery.cook")
        g.add("delivery.staff", (rooms[DELIVERY].x + 20, back_y + 60), [hubs[DELIVERY]], Location="StaffEntryDelivery")
        g.link(hubs[DELIVERY], "delivery.staff")
    if BATHROOM in has:
        bath = rooms[BATHROOM]
        toilets = max(2, t.opened.get((BATHROOM, 2), 0))
        basins = max(2, t.opened.get((BATHROOM, 3), 0))
        queue = [g.point(f"bathroom.queue.{i}", (bath.x + 40, hall_y - 56 - 26 * i), "ToiletQueue", BATHROOM, hubs[BATHROOM], "up")
                 for i in range(3)]
        for a, b in zip(queue[1:], queue):
            g.by_id[a]["Links"].append(b)
        places(BATHROOM, "Toilet", toilets, front_y + 34, "up", "bathroom.toilet", x0=76, x1=8, dy=40)
        places(BATHROOM, "WashBasin", basins, hall_y - 34, "up", "bathroom.basin", x0=84, x1=12, dy=-36)
    for n, area in enumerate((ENT1, ENT2, ENT3, ENT4), start=1):
        if area not in has:
            continue
        room = rooms[area]
        queue = [g.point(f"ent{n}.queue.{i}", (room.x + 40, hall_y - 56 - 26 * i), f"Entertainment{n}Queue", area, hubs[area], "up")
                 for i in range(3)]
        for a, b in zip(queue[1:], queue):
            g.by_id[a]["Links"].append(b)
        places(area, f"Entertainment{n}", max(3, t.opened.get((area, ENTERTAINMENT_POINT[area]), 0)),
               front_y + 50, "up", f"ent{n}.spot", x0=76, dy=40)
        places(area, f"ServeEntertainment{n}", t.staff_places(ENTERTAINER1 + n - 1), front_y + front_h - 60, "down", f"ent{n}.serve", x0=80)
        g.point(f"ent{n}.wander", (room.cx + 20, front_y + front_h / 2), "ManagerWander", area, hubs[area], "down")
        g.add(f"ent{n}.staff", (room.x + 20, hall_y - 20), [hubs[area]], Location=f"StaffEntryEntertainment{n}")
        g.link(hubs[area], f"ent{n}.staff")

    # Car park: in from the lane that drives right, queue up the left side, the gate, slots either side of the aisle.
    lot_h = 2 * SLOT_D + AISLE + 90
    lot = Room(PARKING, lot_x, sidewalk_y + SIDEWALK_H + 8, lot_w, lot_h)
    lot.walls = False
    lot.focus = [lot_x + lot_w / 2, lot.y + lot_h / 2]
    qx = lot_x + 46
    lane_r = [g.add("road.right.0", (-edge, lane_right_y), Mode="Vehicle", Location="WorldEntryVehicle"),
              g.add("road.right.1", (qx, lane_right_y), Mode="Vehicle"),
              g.add("road.right.2", (edge, lane_right_y), Mode="Vehicle", Location="WorldExitVehicle2")]
    exit_x = lot_x + lot_w - 22
    lane_l = [g.add("road.left.0", (edge, lane_left_y), Mode="Vehicle"),
              g.add("road.left.1", (exit_x, lane_left_y), Mode="Vehicle"),
              g.add("road.left.2", (-edge, lane_left_y), Mode="Vehicle", Location="WorldExitVehicle1")]
    for a, b in zip(lane_r, lane_r[1:]):
        g.by_id[a]["Links"].append(b)
    for a, b in zip(lane_l, lane_l[1:]):
        g.by_id[a]["Links"].append(b)
    g.by_id[lane_r[-1]]["Links"].append(lane_l[0])       # round the block, back the other way
    g.by_id[lane_l[-1]]["Links"].append(lane_r[0])
    entry = g.add("parking.entry", (qx, lot.y + 6), Mode="Vehicle", Location="ParkingQueueEntry")
    g.by_id[lane_r[1]]["Links"].append(entry)
    gate_y = lot.y + 2 * SLOT_D + AISLE / 2 - 10
    queue = [g.point(f"parking.queue.{i}", (qx, gate_y - 40 - i * 34), "ParkingQueue", PARKING, None, "up", Mode="Vehicle") for i in range(3)]
    g.by_id[entry]["Links"].append(queue[-1])
    for a, b in zip(queue[1:], queue):
        g.by_id[a]["Links"].append(b)
    gate = g.point("parking.gate", (qx, gate_y), "ParkingGate", PARKING, None, "up", Mode="Vehicle")
    g.by_id[queue[0]]["Links"].append(gate)
    for q in queue:                                       # a car that gives up turns back to the street
        g.by_id[q]["Links"].append("parking.leave")
    aisle_y = lot.y + lot_h - 24 - SLOT_D - AISLE / 2
    cols = spread(lot_x + 76, lot_x + lot_w - 20, lot_cols)
    aisle = [g.add(f"parking.aisle.{c}", (cx, aisle_y), Mode="Vehicle") for c, cx in enumerate(cols)]
    g.by_id[gate]["Links"].append("parking.turn")
    g.add("parking.turn", (qx, aisle_y), [aisle[0]], Mode="Vehicle")
    g.chain(aisle)
    leave = g.add("parking.leave", (exit_x, lot.y + 6), [lane_l[1]], Mode="Vehicle")
    g.add("parking.corner", (exit_x, aisle_y), [leave], Mode="Vehicle")
    g.by_id[aisle[-1]]["Links"].append("parking.corner")
    g.by_id[gate]["Links"].append(leave)
    walk_lot = g.add("parking.walk", (lot_x + 10, aisle_y), Mode="Pedestrian")
    g.link(walk_lot, walk_at[lot_x + 10])
    for n in range(t.parking):
        c, top = n // 2, n % 2 == 0
        cx = cols[c]
        sy = aisle_y + (AISLE / 2 + SLOT_D / 2) * (1 if top else -1)
        slot = g.point(f"parking.slot.{n}", (cx, sy), "Parking", PARKING, aisle[c], "down" if top else "up")
        g.link(slot, walk_lot)

    # The camera sees the whole street and everything on it, with some ground above the roof, and at least a view.
    top = max(back_y + BACK_H, lot.y + lot_h) + SKY
    bottom = street_bottom - 20
    centre = (top + bottom) / 2
    half_w = max(2 * edge, MIN_VIEW[0]) / 2
    half_h = max(top - bottom, MIN_VIEW[1], 2 * half_w * 9 / 16) / 2   # room to zoom out over the whole width
    # The default zoom shows the whole restaurant across a 16:9 window; the largest keeps such a window inside the box.
    max_zoom = round(min(half_h, half_w * 9 / 16), 1)
    default_zoom = round(min(max_zoom, max(360, (total_w / 2 + 20) * 9 / 16)), 1)
    bounds = rect(-half_w, centre - half_h, 2 * half_w, 2 * half_h)
    for a, ids in t.components.items():
        room = lot if a == PARKING else rooms[a]
        top_y = lot.y + 24 if a == PARKING else room.y + room.h - 20
        x0 = lot_x + 90 if a == PARKING else room.x
        room.components = component_spots(ids, x0, room.x + room.w, top_y, -1 if a != PARKING else 1)
    all_rooms = [rooms[a] for a in front + back] + [lot]
    areas = [room.json() for room in sorted(all_rooms, key=lambda room: room.area)]
    jar = [round(lobby.x + lobby.w - 48, 1), round(front_y + 12, 1)]
    hud_y = top + 60
    return dict(
        Camera=dict(Bounds=bounds, DefaultZoom=default_zoom, MinZoom=180, MaxZoom=max_zoom, FocusZoom=240),
        Street=rect(-edge, street_bottom, 2 * edge, STREET_H),
        Sidewalk=rect(-edge, sidewalk_y, 2 * edge, SIDEWALK_H),
        LeftStreet=dict(Start=[edge, round(lane_left_y, 1)], End=[-edge, round(lane_left_y, 1)], Direction="Left", SortingOrder=10, Enabled=True),
        RightStreet=dict(Start=[-edge, round(lane_right_y, 1)], End=[edge, round(lane_right_y, 1)], Direction="Right", SortingOrder=11, Enabled=True),
        DecorationLanes=[dict(Start=[-edge, round(top - 14, 1)], End=[edge, round(top - 14, 1)], SortingOrder=1)],
        Areas=areas,
        Tables=tables,
        Waypoints=g.nodes,
        CurrencyParticles=[dict(Currency="Cash", Origin=jar, Target=[-110, hud_y]),
                           dict(Currency="Gems", Origin=jar, Target=[110, hud_y]),
                           dict(Currency="CustomerPoints", Origin=[round(dining.cx, 1), round(dining.focus[1], 1)], Target=[-110, hud_y])],
        CashJar=jar,
        TableComponents=[dict(Type=TABLE_NAMES[k], Components=table_component_spots(k, ids)) for k, ids in t.table_components.items() if ids],
    )


def write(path, value):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    lines = ["{"]
    items = list(value.items())
    for i, (key, item) in enumerate(items):
        comma = "," if i < len(items) - 1 else ""
        if isinstance(item, list) and item and isinstance(item[0], dict):
            lines.append(f'  "{key}": [')
            lines += ["    " + json.dumps(e) + ("," if j < len(item) - 1 else "") for j, e in enumerate(item)]
            lines.append("  ]" + comma)
        else:
            lines.append(f'  "{key}": {json.dumps(item)}{comma}')
    lines.append("}")
    with open(path, "w", encoding="utf-8", newline="\n") as f:
        f.write("\n".join(lines) + "\n")


def main():
    for r in BUNDLES:
        for tier in range(TIERS):
            write(os.path.join(DATA, "layouts", str(r), f"Tier{tier}.json"), layout(r, tier))


if __name__ == "__main__":
    main()
