#!/usr/bin/env python3
"""Brings the prepared savegames of data/cheats/ in line with the data pack, after tools/datapack/generate.py.

Run from the repository root: python3 tools/datapack/cheats.py
Every room and table of every restaurant stored gets a record for each component its kind has, in id order: a
stored level is kept, a component the savegame lacks starts where a new game starts it, one the pack no longer has
is dropped. A room or table slot the pack has and the savegame lacks gets a record as a new game makes it (a table
after the last of its kind). A room a new restaurant comes with is unlocked, and every staff kind has at least its
start count.
The stars a savegame stores follow from its component levels; the cheat savegame test tells the value to write.
A savegame whose long start tutorial is completed has the features that tutorial unlocks.
"""
import json
import os

DATA = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "data")
ROOM_TABLES = {2: "Cleaning", 3: "Kitchen", 4: "Parking", 5: "Lobby", 6: "Power", 8: "Bathroom", 9: "Entertainment1",
               10: "Entertainment2", 11: "Entertainment3", 12: "Entertainment4", 13: "Delivery"}
TABLE_TABLES = {0: "TableSmall", 1: "TableBig", 2: "TableOutside"}
START_GAME_TUTORIAL, COMPLETED = 0, 2
# Profit, BuildMenu, Shop, AdBoost, Marketing, CollectibleCards, ComponentBoostsVisible, Missions, Statistics.
LONG_TUTORIAL_UNLOCKS = {0, 1, 2, 3, 4, 5, 6, 7, 8}


def load(r, table):
    with open(os.path.join(DATA, "restaurants", str(r), table + ".json"), encoding="utf-8") as f:
        return json.load(f)


def bundle_of(restaurant_id):
    """Later chain stages read their chain's first."""
    return restaurant_id // 100 * 100 if restaurant_id >= 2000 else restaurant_id


def start_levels(r, kind):
    levels = {}
    for row in load(r, kind + "AreaComponentLevelsEntity"):
        component = row["ComponentId"]
        if component not in levels:
            levels[component] = [True, -1]
        if levels[component][0] and row["Cost"] <= 0:
            levels[component][1] += 1
        else:
            levels[component][0] = False
    return {c: max(0, start) for c, (_, start) in levels.items()}


def mend(records, starts):
    kept = {c["ComponentId"]: c["Level"] for c in records}
    return [dict(ComponentId=c, Level=kept.get(c, level)) for c, level in sorted(starts.items())]


def fresh_objectives(record):
    return dict(Objectives=[dict(o, IsCompleted=False, IsClaimed=False) for o in record["MilestoneCollectionSavegame"]["Objectives"]])


def add_missing_rooms(r, restaurant):
    rooms = restaurant["AllRoomsSavegame"]["AllRooms"]
    stored = {room["AreaType"] for room in rooms}
    for row in load(r, "RoomsEntity"):
        if row["AreaId"] in stored:
            continue
        rooms.append(dict(AreaType=row["AreaId"], IsUnlocked=row["StartUnlocked"], AllUpgradeableComponentSavegames=[],
                          MilestoneCollectionSavegame=fresh_objectives(rooms[0]), ManagerAssignmentSavegame=dict(ManagerId=0, AssignmentState=0)))


def add_missing_tables(r, restaurant):
    tables = restaurant["TableCollectionSavegame"]["Tables"]
    slots = load(r, "TableUnlockCostsEntity")
    for kind in TABLE_TABLES:
        kind_slots = [row for row in slots if row["TableType"] == kind]
        stored = [i for i, t in enumerate(tables) if t["TableType"] == kind]
        at = stored[-1] + 1 if stored else len(tables)
        for row in kind_slots[len(stored):]:
            tables.insert(at, dict(TableType=kind, IsUnlocked=row["UnlockCost"] <= 0, AllUpgradeableComponentSavegames=[],
                                   MilestoneCollectionSavegame=fresh_objectives(tables[0])))
            at += 1


def mend_restaurant(restaurant):
    r = bundle_of(restaurant["RestaurantId"])
    start_unlocked = {row["AreaId"] for row in load(r, "RoomsEntity") if row["StartUnlocked"]}
    add_missing_rooms(r, restaurant)
    add_missing_tables(r, restaurant)
    for room in restaurant["AllRoomsSavegame"]["AllRooms"]:
        area = room["AreaType"]
        if area in start_unlocked:
            room["IsUnlocked"] = True
        if area in ROOM_TABLES:
            room["AllUpgradeableComponentSavegames"] = mend(room["AllUpgradeableComponentSavegames"], start_levels(r, ROOM_TABLES[area]))
    for table in restaurant["TableCollectionSavegame"]["Tables"]:
        table["AllUpgradeableComponentSavegames"] = mend(table["AllUpgradeableComponentSavegames"], start_levels(r, TABLE_TABLES[table["TableType"]]))
    start_staff = {row["StaffType"]: row["MinStaff"] for row in load(r, "AreaStaffEntity") if row["Tier"] == 0}
    staff_records = restaurant["AllAreaStaffSavegame"]["AllAreaStaffSavegames"]
    staff_records += [dict(StaffType=s, CurrentStaffCount=0) for s in start_staff if s not in {x["StaffType"] for x in staff_records}]
    for staff in restaurant["AllAreaStaffSavegame"]["AllAreaStaffSavegames"]:
        staff["CurrentStaffCount"] = max(staff["CurrentStaffCount"], start_staff.get(staff["StaffType"], 0))


def unlock_start_tutorial_features(data):
    states = {t["TutorialId"]: t["State"] for t in data["TutorialCollectionSavegame"]["TutorialSavegames"]}
    if states.get(START_GAME_TUTORIAL) != COMPLETED:
        return
    for unlock in data["FeatureUnlockCollectionSavegame"]["FeatureUnlockSavegames"]:
        if unlock["Feature"] in LONG_TUTORIAL_UNLOCKS:
            unlock["IsUnlocked"] = True


def main():
    with open(os.path.join(DATA, "cheats", "CheatSavegames.json"), encoding="utf-8") as f:
        files = [entry["File"] for entry in json.load(f)]
    for name in files:
        path = os.path.join(DATA, "cheats", name)
        with open(path, encoding="utf-8") as f:
            savegame = json.load(f)
        data = savegame["Data"]
        for restaurant in data["RestaurantCollectionSavegame"]["RestaurantSavegames"]:
            mend_restaurant(restaurant)
        for event in data.get("EventRestaurantCollectionSavegame", {}).get("EventRestaurantSavegames", []):
            mend_restaurant(event["RestaurantSavegame"])
        unlock_start_tutorial_features(data)
        with open(path, "w", encoding="utf-8", newline="\n") as f:
            json.dump(savegame, f, indent=1, ensure_ascii=False)


if __name__ == "__main__":
    main()
