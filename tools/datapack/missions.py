"""The missions of every regular restaurant, one plan each, written as the three mission tables and as the English
descriptions (the R<n>MissionDescription<id> terms), so a mission's text and its rows come from the same numbers.

generate.py calls rows() for each bundle and descriptions() once; nothing here is run on its own.
"""
import json
import os

# Requirement types
COMPONENT_LEVEL, TABLE_COUNT, STAFF_COUNT, AREA_UNLOCKED, CAMPAIGN, AD_BOOST, AREA_PERCENT, STAR_AMOUNT = range(8)
DINING, CLEANING, KITCHEN, PARKING, LOBBY, POWER, OFFICE, BATHROOM = 1, 2, 3, 4, 5, 6, 7, 8
ENT1, ENT2, ENT3, ENT4, DELIVERY = 9, 10, 11, 12, 13
WAITER, CLEANER, CHEF, HOST = 1, 2, 3, 4
CASH, GEMS = 0, 1   # game item ids
TIERS = 5
# The Diner's missions 0 to 97, each later regular restaurant's 0 to 21: the ids the description terms have.
MISSION_COUNT = {0: 98, 1: 22, 2: 22, 3: 22, 4: 22, 5: 22}
# What a tier asks for, in turn; a room to open only while one is left locked. No stars: the mission panel's star row
# asks for those, and a mission is shown by its first row.
KINDS = ["component", "tables", "staff", "unlock", "campaign", "percent", "component", "table_components", "ad_boost"]
STAFF = [(CHEF, "chefs"), (WAITER, "waiters"), (HOST, "hosts"), (CLEANER, "cleaners")]
CAMPAIGNS = {1: "print", 2: "radio", 3: "cinema", 4: "internet"}
ROOM_TERMS = {CLEANING: "AreaNameCleaning", KITCHEN: "AreaNameKitchen", PARKING: "AreaNameParking", LOBBY: "AreaNameLobby",
              POWER: "AreaNamePower", BATHROOM: "AreaNameBathroom", DELIVERY: "AreaNameDelivery"}
# Each restaurant's entertainment rooms, as the game names them (texts/Areas/AreaNameTexts.cs).
ENTERTAINMENT_TERMS = {0: ["AreaNameMilkshakeBar", "AreaNameCozyCafe", "AreaNameArcade", None],
                       1: ["AreaNameBar", "AreaNameShowCooking", "AreaNameKaraoke", "AreaNameCozyCafe"],
                       2: ["AreaNameBar", "AreaNameCozyCafe", "AreaNamePartyIgloo", "AreaNameChristmasMarket"],
                       3: ["AreaNameRusticBakery", "AreaNameBar", "AreaNameFishGrillery", "AreaNameFoodCourt"],
                       4: ["AreaNameTeaRoom", "AreaNameSushiBar", "AreaNameBar", "AreaNameKaraoke"],
                       5: ["AreaNameBar", "AreaNameShowCooking", "AreaNameLounge", "AreaNameCozyCafe"]}
# A print campaign from the start, a bigger one each tier.
STARTED_ROOMS = [KITCHEN, LOBBY, CLEANING]
LOCKED_ROOM_ORDER = [POWER, PARKING, BATHROOM, ENT1, ENT2, ENT3, ENT4, DELIVERY]

ENGLISH = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "data", "localization", "English.json")


def english():
    with open(ENGLISH, encoding="utf-8") as f:
        return json.load(f)


def room_name(terms, r, area):
    key = ENTERTAINMENT_TERMS[r][area - ENT1] if ENT1 <= area <= ENT4 else ROOM_TERMS[area]
    return terms[key]


def per_tier(count):
    """How many of the restaurant's missions each tier brings, earlier tiers the remainder."""
    return [count // TIERS + (1 if t < count % TIERS else 0) for t in range(TIERS)]


def plan(r, rooms, locked, component_names, table_names, small_slots, max_staff, terms):
    """One restaurant's missions: (id, tier, required amount, [rows (type, area, sub-type, value)], reward (item, amount), season points, text)."""
    missions = []
    unlocks = [a for a in LOCKED_ROOM_ORDER if a in locked]
    mission = 0
    for tier, count in enumerate(per_tier(MISSION_COUNT[r])):
        rooms_now = [a for a in (STARTED_ROOMS if tier == 0 else sorted(rooms)) if a in component_names]
        for j in range(count):
            share = (j + 1) / count
            kind = KINDS[j % len(KINDS)]
            if kind == "unlock" and not unlocks:
                kind = "component"
            level = 10 * tier + max(2, round(10 * share))
            required = 1
            if kind == "component":
                area = rooms_now[(j // len(KINDS) + tier + mission) % len(rooms_now)]
                rows = [(COMPONENT_LEVEL, area, 1, level)]
                text = f"Upgrade the <C_HIL>{terms[component_names[area][0]]}<C> of the {room_name(terms, r, area)} to level {level}"
            elif kind == "tables":
                tables = max(2, min(small_slots(tier), round(small_slots(tier) * share) + 1))
                rows = [(TABLE_COUNT, 0, 0, tables)]
                text = f"Own <C_HIL>{tables}<C> small tables"
            elif kind == "staff":
                staff, plural = STAFF[(j // len(KINDS) + tier) % len(STAFF)]
                hired = min(max_staff(tier), 2 + tier + j // len(KINDS))
                rows = [(STAFF_COUNT, 0, staff, hired)]
                text = f"Hire <C_HIL>{hired}<C> {plural}"
            elif kind == "unlock":
                area = unlocks.pop(0)
                rows = [(AREA_UNLOCKED, area, 0, 0)]
                text = f"Open the <C_HIL>{room_name(terms, r, area)}<C>"
            elif kind == "campaign":
                campaign = min(4, 1 + tier)
                rows = [(CAMPAIGN, 0, 0, campaign)]
                text = f"Start a <C_HIL>{CAMPAIGNS[campaign]}<C> marketing campaign or a bigger one"
            elif kind == "percent":
                area = rooms_now[(tier + j) % len(rooms_now)]
                percent = 10 * max(1, round(9 * share))
                rows = [(AREA_PERCENT, area, 0, percent)]
                text = f"Complete <C_HIL>{percent}%<C> of the {room_name(terms, r, area)}"
            elif kind == "table_components":
                tables = min(2 + tier, small_slots(tier))
                rows = [(COMPONENT_LEVEL, DINING, 1, level)] * tables
                required = 0
                text = f"Upgrade the <C_HIL>{terms[table_names[0]]}<C> of your first {tables} tables to level {level}"
            else:
                # Either way: the advert boost cannot be started in this game yet, so the mission never waits on it alone.
                hired = min(max_staff(tier), 2 + tier)
                rows = [(AD_BOOST, 0, 0, 0), (STAFF_COUNT, 0, WAITER, hired)]
                text = f"Start the <C_HIL>advert boost<C> or hire <C_HIL>{hired}<C> waiters"
            # Every fifth mission pays gems, the others cash along the restaurant's curve.
            reward = (GEMS, float(5 + 5 * tier)) if mission % 5 == 4 else (CASH, None)
            season_points = 10 if mission % 10 == 9 else 0
            missions.append((mission, tier, required, rows, reward, season_points, text))
            mission += 1
    return missions


def tables(missions, cash_reward):
    """The three tables' rows; cash_reward(tier, share) gives a cash reward's amount."""
    m, rewards, requirements = [], [], []
    requirement = 0
    counts = {}
    for mission, tier, required, rows, (item, amount), season_points, _ in missions:
        counts[tier] = counts.get(tier, 0) + 1
        m.append(dict(MissionId=mission, RequiredAmount=required, Tier=tier))
        rewards.append(dict(MissionId=mission, GameItemId=item, Amount=amount if amount is not None else cash_reward(tier, counts[tier]),
                            SeasonPoints=season_points))
        for kind, area, sub_type, value in rows:
            requirements.append(dict(RequirementId=requirement, MissionId=mission, RequirementType=kind, AreaType=area, SubType=sub_type,
                                     RequiredValue=value))
            requirement += 1
    return m, rewards, requirements


def write_descriptions(texts):
    """texts: restaurant index -> [description of mission 0, 1, ...]; rewrites those terms of English.json in place."""
    with open(ENGLISH, encoding="utf-8") as f:
        terms = json.load(f)
    for r, lines in texts.items():
        for mission, line in enumerate(lines):
            terms[f"R{r + 1}MissionDescription{mission}"] = line
    with open(ENGLISH, "w", encoding="utf-8", newline="\n") as f:
        f.write(json.dumps(terms, ensure_ascii=False, indent=2) + "\n")
