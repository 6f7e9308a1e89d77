"""The missions of every regular restaurant, one plan each, written as the three mission tables and as the
descriptions (the R<n>MissionDescription<id> terms) of every language, so a mission's text and its rows come from the
same numbers.

A language's descriptions come from its templates, mission_texts/<Language>.json (the language as the term files name
it): one template per kind of mission. A template names the mission's values in braces: {level}, {count}, {percent},
{room} and {component} (those two are the room's and the component's names in that language's term file, English where
it has none). A word that changes with a number is written {count|form|form...}, the forms in the order of the
language's plural rule below (English "{count|table|tables}", Russian one, few, many); one form is enough for a
language without plural forms. A language without a template file keeps the descriptions its term file has.

generate.py calls plan() and tables() for each bundle and write_descriptions() once; nothing here is run on its own.
"""
import json
import os
import re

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

HERE = os.path.dirname(os.path.abspath(__file__))
TERM_FOLDER = os.path.join(HERE, "..", "..", "data", "localization")
TEMPLATE_FOLDER = os.path.join(HERE, "mission_texts")


def _slavic(n, few_from_one):
    if n % 10 in (2, 3, 4) and n % 100 not in (12, 13, 14):
        return 1
    if (n == 1) if not few_from_one else (n % 10 == 1 and n % 100 != 11):
        return 0
    return 2


# Which form of a {count|...} word a number takes, by language: the index into the forms.
PLURAL_RULES = {
    **{language: (lambda n: 0 if n == 1 else 1) for language in
       ("English", "German", "Dutch", "Swedish", "Norwegian", "Danish", "Spanish", "SpanishLatam", "Turkish")},
    # 0 and 1 take the singular.
    "French": lambda n: 0 if n in (0, 1) else 1,
    "PortugueseLatam": lambda n: 0 if n in (0, 1) else 1,
    # one (1, 21, 31 ...), few (2-4, 22-24 ...), many (the rest).
    "Russian": lambda n: _slavic(n, True),
    # one (1 only), few (2-4, 22-24 ...), many (the rest).
    "Polish": lambda n: _slavic(n, False),
    "Japanese": lambda n: 0,
    "Korean": lambda n: 0,
    "Bahasa": lambda n: 0,
}

_PLACE = re.compile(r"\{(\w+)(?:\|([^{}]*))?\}")


def _term_file(language):
    return os.path.join(TERM_FOLDER, language + ".json")


def read_terms(language):
    with open(_term_file(language), encoding="utf-8") as f:
        return json.load(f)


def english():
    return read_terms("English")


def room_key(r, area):
    return ENTERTAINMENT_TERMS[r][area - ENT1] if ENT1 <= area <= ENT4 else ROOM_TERMS[area]


def describe(language, templates, terms, english_terms, description):
    """One mission's text in a language: its kind's template with the mission's values and names put in."""
    kind, values = description
    if kind not in templates:
        raise ValueError(f"mission_texts/{language}.json has no template '{kind}'")
    plural = PLURAL_RULES[language]

    def place(match):
        name, forms = match.group(1), match.group(2)
        if name not in values:
            raise ValueError(f"mission_texts/{language}.json: '{kind}' names {{{name}}}, which that kind has not")
        value = values[name]
        if forms is not None:
            forms = forms.split("|")
            return forms[min(plural(value), len(forms) - 1)]
        if name in ("room", "component"):
            return terms.get(value) or english_terms[value]
        return str(value)

    return _PLACE.sub(place, templates[kind])


def per_tier(count):
    """How many of the restaurant's missions each tier brings, earlier tiers the remainder."""
    return [count // TIERS + (1 if t < count % TIERS else 0) for t in range(TIERS)]


def plan(r, rooms, locked, component_names, table_names, small_slots, max_staff):
    """One restaurant's missions: (id, tier, required amount, [rows (type, area, sub-type, value)], reward (item, amount), season points,
    description (kind, values))."""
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
                text = ("component", dict(component=component_names[area][0], room=room_key(r, area), level=level))
            elif kind == "tables":
                tables = max(2, min(small_slots(tier), round(small_slots(tier) * share) + 1))
                rows = [(TABLE_COUNT, 0, 0, tables)]
                text = ("tables", dict(count=tables))
            elif kind == "staff":
                staff, name = STAFF[(j // len(KINDS) + tier) % len(STAFF)]
                hired = min(max_staff(tier), 2 + tier + j // len(KINDS))
                rows = [(STAFF_COUNT, 0, staff, hired)]
                text = ("staff_" + name, dict(count=hired))
            elif kind == "unlock":
                area = unlocks.pop(0)
                rows = [(AREA_UNLOCKED, area, 0, 0)]
                text = ("unlock", dict(room=room_key(r, area)))
            elif kind == "campaign":
                campaign = min(4, 1 + tier)
                rows = [(CAMPAIGN, 0, 0, campaign)]
                text = ("campaign_" + CAMPAIGNS[campaign], {})
            elif kind == "percent":
                area = rooms_now[(tier + j) % len(rooms_now)]
                percent = 10 * max(1, round(9 * share))
                rows = [(AREA_PERCENT, area, 0, percent)]
                text = ("percent", dict(percent=percent, room=room_key(r, area)))
            elif kind == "table_components":
                tables = min(2 + tier, small_slots(tier))
                rows = [(COMPONENT_LEVEL, DINING, 1, level)] * tables
                required = 0
                text = ("table_components", dict(component=table_names[0], count=tables, level=level))
            else:
                # Either way: the advert boost cannot be started in this game yet, so the mission never waits on it alone.
                hired = min(max_staff(tier), 2 + tier)
                rows = [(AD_BOOST, 0, 0, 0), (STAFF_COUNT, 0, WAITER, hired)]
                text = ("ad_boost", dict(count=hired))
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


def write_descriptions(descriptions):
    """descriptions: restaurant index -> [(kind, values) of mission 0, 1, ...]; rewrites those terms, in place, of every
    language that has templates."""
    english_terms = english()
    for name in sorted(os.listdir(TEMPLATE_FOLDER)):
        language, extension = os.path.splitext(name)
        if extension != ".json":
            continue
        with open(os.path.join(TEMPLATE_FOLDER, name), encoding="utf-8") as f:
            templates = json.load(f)
        terms = read_terms(language)
        for r, lines in descriptions.items():
            for mission, description in enumerate(lines):
                terms[f"R{r + 1}MissionDescription{mission}"] = describe(language, templates, terms, english_terms, description)
        with open(_term_file(language), "w", encoding="utf-8", newline="\n") as f:
            f.write(json.dumps(terms, ensure_ascii=False, indent=2) + "\n")
