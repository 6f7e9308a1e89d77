#!/usr/bin/env python3
"""Writes the data pack under data/global and data/restaurants from the balancing numbers below.

Run from the repository root: python3 tools/datapack/generate.py
The output is committed; edit the numbers here, not the JSON, and run it again.
Tables the generator does not author are written empty; hand-edited tables are listed in HAND_WRITTEN and left alone.
"""
import json
import math
import os
import re

import missions

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "data")

REGULAR = [0, 1, 2, 3, 4, 5]          # Diner, Chinese, Alpine, GreekTaverna, SakuraSprings, AzureOasis
EVENT = 1000
CHAINS = {0: [2000, 2001, 2002], 1: [2100, 2101, 2102, 2103], 2: [2200, 2201, 2202, 2203, 2204]}
BUNDLES = REGULAR + [EVENT, 2000, 2100, 2200]

# Each regular restaurant is this much richer than the one before: costs and incomes scale together.
RESTAURANT_GROWTH = 20.0
# A later restaurant's guests pay less than its prices grow and it has more rooms: its components and rooms cost this
# share of the curve, so its arc takes about as long as the Diner's.
LATER_COST_FACTOR = 0.075
# Event and chain restaurants are short runs balanced like the Diner.
SCALE = {**{r: RESTAURANT_GROWTH ** i for i, r in enumerate(REGULAR)}, EVENT: 1.0, 2000: 2.0, 2100: 4.0, 2200: 8.0}

# Area ids
DINING, CLEANING, KITCHEN, PARKING, LOBBY, POWER, OFFICE, BATHROOM = 1, 2, 3, 4, 5, 6, 7, 8
ENT1, ENT2, ENT3, ENT4, DELIVERY = 9, 10, 11, 12, 13
# Currency types
CASH, GEMS = 0, 1
# Staff types
WAITER, CLEANER, CHEF, HOST, ENTERTAINER1, DELIVERY_WORKER = 1, 2, 3, 4, 5, 9

# Rooms per restaurant: (area, unlock cost at scale 1, starts unlocked). Every restaurant has the entertainment rooms
# the game names components for (see extra_rooms); these restaurants have a delivery room too.
# Every restaurant comes with its cleaning room and a cleaner: without them its tables stay dirty and its first
# minutes serve hardly anyone.
BASE_ROOMS = [(DINING, 0, True), (KITCHEN, 0, True), (LOBBY, 0, True), (CLEANING, 0, True),
              (PARKING, 400, False), (BATHROOM, 600, False), (OFFICE, 0, True), (POWER, 250, False)]
# The later rooms cost about what the first ones do: every level of them counts for the tier's fifth star, and pricier
# ones held the first renovation back for hours.
EXTRA_ROOM_COSTS = {ENT1: 300, ENT2: 500, ENT3: 700, ENT4: 1000, DELIVERY: 500}
DELIVERY_RESTAURANTS = {0, 2, 4, 5}

TABLE_KINDS = {0: "TableSmall", 1: "TableBig", 2: "TableOutside"}
AREA_KINDS = {LOBBY: "Lobby", POWER: "Power", KITCHEN: "Kitchen", BATHROOM: "Bathroom", PARKING: "Parking", CLEANING: "Cleaning",
              ENT1: "Entertainment1", ENT2: "Entertainment2", ENT3: "Entertainment3", ENT4: "Entertainment4", DELIVERY: "Delivery"}
# Each component's first level's base cost per room (at scale 1), and whether the room's first component comes built.
COMPONENT_AREAS = {LOBBY: (5, True), POWER: (8, False), KITCHEN: (6, True), BATHROOM: (6, False), PARKING: (10, False),
                   CLEANING: (6, False), ENT1: (5, False), ENT2: (6, False), ENT3: (7, False), ENT4: (8, False),
                   DELIVERY: (6, False)}
# Every component level's price is scaled by this, to pace the tiers (see data/README's balancing figures).
COMPONENT_COST_SCALE = 0.5
# Each later component of a room costs this share of the first's price more than the one before it.
COMPONENT_COST_STEP = 0.15
LEVEL_COST_GROWTH = 1.08
LEVEL_EFFECT_GROWTH = 1.08

# Table slots: (kind, slots, seats per table, first slot's unlock cost at scale 1)
TABLE_SLOTS = [(0, 8, 2, 30), (1, 4, 4, 250), (2, 4, 4, 800)]
SLOT_COST_GROWTH = 1.6
# A table's components add up to what a meal pays; the meal is paid in four quarters while it cooks and the
# floating amounts show whole cash, so a new table pays 4 and every quarter shows at least 1.
TABLE_INCOME_UNIT = 4

# The profanity list is a word list kept by hand, not a curve.
HAND_WRITTEN = {"ProfanityListEntity"}
# The share of a tier's experience each star asks for: the first comes soon, the fifth with every level of the tier.
STAR_EXPERIENCE = [0.04, 0.1, 0.25, 0.5, 1.0]


def money(value):
    """Rounded to three significant figures, the way a designer would write it."""
    if value <= 0:
        return 0
    digits = len(str(int(value))) - 3
    step = 10 ** max(digits, 0)
    return float(round(value / step) * step)


# A restaurant opens with the first tier's stars of every restaurant before it: a tier holds five stars, and the
# unlock counts only the first tier's.
TIER0_STARS = 5


def rows_for_restaurants():
    rows = []
    for i, r in enumerate(REGULAR):
        rows.append(dict(Id=r, IsUnlocked=r == 0, StartCashAmount=money(50 * SCALE[r]), StartAtMinute=480 - 30 * (i % 3),
                         RequiredStars=TIER0_STARS * i, WarmupTimeSeconds=0 if r == 0 else 5))
    rows.append(dict(Id=EVENT, IsUnlocked=False, StartCashAmount=100.0, StartAtMinute=540, RequiredStars=0, WarmupTimeSeconds=5))
    for chain, stages in CHAINS.items():
        for stage, r in enumerate(stages):
            rows.append(dict(Id=r, IsUnlocked=False, StartCashAmount=money(100 * SCALE[stages[0]] * 2 ** stage), StartAtMinute=480,
                             RequiredStars=0, WarmupTimeSeconds=5))
    return rows


# Game item ids are what stored savegames hold: every id a migration writes keeps its (type, sub-type) here.
NO_ADS, INCOME_BOOST, IDLE_TIME, CARD, CHEST, CARD_GAIN_BOOST, MYSTERY_BOX, COLLECTIBLE_CASH = 2, 3, 4, 5, 6, 7, 8, 9
PERSONALIZED_CARD, CUSTOMER_POINT, COMPONENT_BOOST, CHAIN_COINS, MANAGER_POINTS, SCHEDULED_DELIVERY = 10, 11, 12, 13, 14, 15
MANAGER, MANAGER_CHEST, AVATAR, SEASON_PASS, AD_TICKET = 16, 17, 18, 19, 20
EVENT_SUB_TYPE = 100
COMPONENT_BOOSTS = [0, 100, 101, 102, 103, 104, 200, 201, 202, 203, 204, 205, 206, 300, 301, 302, 303, 304,
                    400, 401, 402, 403, 404, 405, 500, 501, 502, 503, 504]
# Avatar parts 0 to 165 came first, 166 to 172 with the festival; the premium ones are bought with gems.
AVATAR_PARTS = 173
AVATAR_PREMIUM = set([16, 18, 19] + list(range(21, 26)) + list(range(27, 40)) + list(range(42, 47)) + list(range(48, 67))
                     + list(range(85, 97)) + [99, 100] + list(range(103, 135)) + [138, 139, 140] + list(range(143, 164))
                     + list(range(166, AVATAR_PARTS)))
AVATAR_SLOTS = [1, 2, 3, 6, 7, 9, 13, 38, 39, 40, 41]  # Face, Eyes, Eyebrows, Mouth, Beard, Torso, Hair, Earrings, Necklace, Glasses, Mask


CARDS = 30
# Card ids by rarity: Common 0-5 and 15-20, Rare 6-8 and 21-25, Epic 9-11 and 26-28, Legendary 12-14 and 29.
RARITY_RANGES = [(0, range(0, 6)), (1, range(6, 9)), (2, range(9, 12)), (3, range(12, 15)),
                 (0, range(15, 21)), (1, range(21, 26)), (2, range(26, 29)), (3, range(29, 30))]
# Cumulative copies per level; the instant card (Legendary2, id 14) levels on the short table.
CARD_LEVEL_COSTS = [0, 1, 3, 7, 15, 30]
CARD_LEVEL_INSTANT_COSTS = [0, 1, 2, 3]
INSTANT_CARDS = {14}
# Chest type, total cards, guaranteed rare copies, guaranteed epic copies.
CHESTS = [(0, 3, 0, 0), (1, 6, 1, 0), (2, 12, 2, 1), (3, 20, 4, 2), (4, 1, 1, 0), (5, 3, 1, 0), (6, 1, 0, 0), (7, 1, 0, 1),
          (EVENT_SUB_TYPE, 5, 1, 0)]


def card_rarity(card):
    return next(rarity for rarity, ids in RARITY_RANGES if card in ids)


# The card effects that shorten a duration or lower a cost (each card's effect type is its id): their consumers
# multiply the duration or the price by the factor, so these cards step below 1.
CARD_REDUCING_EFFECTS = {4, 5, 6, 7, 10, 13, 14, 16, 18, 19, 21, 22, 23, 24, 25, 26, 27}


def card_levels():
    """A card's effect factor per level: 1 (no effect) at level 0, rarer cards step further."""
    step = {0: 0.05, 1: 0.1, 2: 0.15, 3: 0.25}
    reducing_step = {0: 0.04, 1: 0.08, 2: 0.1, 3: 0.12}
    rows = []
    for card in range(CARDS):
        levels = len(CARD_LEVEL_INSTANT_COSTS if card in INSTANT_CARDS else CARD_LEVEL_COSTS)
        rarity = card_rarity(card)
        value = (lambda level: 1 - reducing_step[rarity] * level) if card in CARD_REDUCING_EFFECTS else (lambda level: 1 + step[rarity] * level)
        rows += [dict(CardId=card, Level=level, Value=round(value(level), 4)) for level in range(levels)]
    return rows


def game_items():
    regular = lambda i, t, s: (i, t, s, True, False)
    rows = [(0, 0, 0, True, True), (1, 1, 0, True, True), regular(2, NO_ADS, 0),
            regular(3, INCOME_BOOST, 0), regular(4, INCOME_BOOST, 1)]
    rows += [regular(5 + n, IDLE_TIME, n) for n in range(4)]
    rows += [regular(9 + card, CARD, card) for card in range(15)]
    rows += [regular(24 + chest, CHEST, chest) for chest in range(4)]
    # The event restaurant's own items: they join every game scope's collection, so each has a sub-type of its own.
    rows += [(28, INCOME_BOOST, EVENT_SUB_TYPE, False, True), (29, IDLE_TIME, EVENT_SUB_TYPE, False, True),
             (30, CARD_GAIN_BOOST, EVENT_SUB_TYPE, False, True), (31, CHEST, EVENT_SUB_TYPE, False, True),
             (32, MYSTERY_BOX, EVENT_SUB_TYPE, False, True)]
    rows += [regular(33 + n, CARD, 15 + n) for n in range(15)]
    rows += [regular(48, COLLECTIBLE_CASH, 0), regular(49, PERSONALIZED_CARD, 0), regular(50, CUSTOMER_POINT, 0)]
    rows += [regular(51 + n, COMPONENT_BOOST, boost) for n, boost in enumerate(COMPONENT_BOOSTS)]
    rows += [regular(80, CHEST, 4), regular(81, CHAIN_COINS, 0), regular(82, MANAGER_POINTS, 0)]
    rows += [regular(83 + manager, MANAGER, manager) for manager in range(16)]
    rows += [regular(99, MANAGER_CHEST, 0), regular(100, SCHEDULED_DELIVERY, 0)]
    rows += [regular(101 + part, AVATAR, part) for part in range(166)]
    rows += [regular(267, CHEST, 5), regular(268, CHEST, 6), regular(269, CHEST, 7)]
    rows += [regular(270 + n, AVATAR, 166 + n) for n in range(AVATAR_PARTS - 166)]
    rows += [(277, SEASON_PASS, 0, False, False), regular(278, AD_TICKET, 0), regular(279, MANAGER, 16)]
    return [dict(Id=i, GameItemType=t, SubType=s, IsEnabledInRegular=reg, IsEnabledInEvent=ev) for i, t, s, reg, ev in rows]


def avatar_items():
    """One row per avatar part; the part's id is its game item's sub-type."""
    rows, attachments = [], {}
    for part in range(AVATAR_PARTS):
        slot = AVATAR_SLOTS[part % len(AVATAR_SLOTS)]
        attachments[slot] = attachments.get(slot, 0) + 1
        cost = 20 + 5 * (part % 5) if part in AVATAR_PREMIUM else 0
        rows.append(dict(Id=part, SkinSlotType=slot, AttachmentId=attachments[slot], CurrencyType=1, Cost=float(cost), SortWeight=part))
    return rows


# The real-money packages, 1 to 69 in IapId order: (name, product type, flags, rewards as (game item id, amount)).
# Consumable 0, NonConsumable 1; every offer that keeps a timer or a step (timed, progression, tiered, recurring,
# delivery) is a non-silent non-consumable, so the savegame holds its ownership. The NoAds alternatives and the combo
# packs' alternatives are silent: they are only ever sold in place of another package.
CONSUMABLE, NON_CONSUMABLE = 0, 1
IS_EVENT, IS_SILENT, IS_SEASON = "event", "silent", "season"
GEMS_ID, NO_ADS_ID, AD_TICKET_ID, MANAGER_CHEST_ID, DELIVERY_ID, SEASON_PASS_ID = 1, 2, 278, 99, 100, 277

EVENT_MILESTONES = 10


def event_milestone_reward(m):
    """Gems, then a card (the card of id 9), then a card chest (id 24), round and round, growing with the milestone."""
    kind = m % 3
    if kind == 0: return dict(GameItemId=GEMS_ID, Amount=float(5 * (m + 1)))
    if kind == 1: return dict(GameItemId=9, Amount=float(3 + m))
    return dict(GameItemId=24, Amount=1.0)


COLLECTIBLE_CASH_ID, EVENT_CHEST_ID = 48, 31
SEASON_MILESTONES, MANAGER_POINTS_ID = 10, 82
# Manager game items 83 to 98 are managers 0 to 15, 279 manager 16.
SEASON_LAST_MANAGER_ID, SEASON_VARIANT_MANAGERS = 98, [(0, 279)]


def season_premium_reward(milestone):
    if milestone == SEASON_MILESTONES - 1:
        return dict(GameItemId=SEASON_LAST_MANAGER_ID, Amount=1.0)
    if milestone % 2 == 0:
        return dict(GameItemId=[24, 25, 26, 27][min(milestone // 2, 3)], Amount=1.0)
    return dict(GameItemId=MANAGER_POINTS_ID, Amount=float(10 * (milestone + 1)))
INCOME_BOOST_IDS, IDLE_TIME_IDS, CHEST_IDS = [3, 4], [5, 6, 7, 8], [24, 25, 26, 27]
EPIC_CARD_IDS = [18, 19, 20, 44, 45, 46]  # cards 9-11 and 26-28
CONVERSION_STEPS, UPSELL_STEPS = [22, 23, 24, 25, 26, 43], [27, 28, 29, 30, 31, 44]


def gems(amount):
    return (GEMS_ID, float(amount))


IAP = [
    ("NoAds", NON_CONSUMABLE, (), [(NO_ADS_ID, 1.0)]),
    *[("GemPack_%d" % (n + 1), CONSUMABLE, (), [gems(a)]) for n, a in enumerate([80, 500, 1200, 2500, 6500, 14000])],
    *[("IncomeBoost_%d" % (n + 1), NON_CONSUMABLE, (), [(item, 1.0)]) for n, item in enumerate(INCOME_BOOST_IDS)],
    *[("IdleTime_%d" % (n + 1), NON_CONSUMABLE, (), [(item, 1.0)]) for n, item in enumerate(IDLE_TIME_IDS)],
    ("ComboPack_1", CONSUMABLE, (), [gems(300), (CHEST_IDS[1], 1.0)]),
    ("ComboPack_2", CONSUMABLE, (), [gems(800), (CHEST_IDS[2], 1.0), (IDLE_TIME_IDS[0], 1.0)]),
    ("ComboPack_3", CONSUMABLE, (), [gems(2000), (CHEST_IDS[3], 1.0), (INCOME_BOOST_IDS[0], 1.0)]),
    ("ComboPack_4", CONSUMABLE, (), [(NO_ADS_ID, 1.0), gems(500), (CHEST_IDS[1], 1.0)]),
    # The event restaurant's gem packs: the gems, a bonus share of gems on top (the free gems the card's banner names), and an event chest.
    *[("Event_GemPack_%d" % (n + 1), CONSUMABLE, (IS_EVENT,), [gems(a), gems(a // 5), (EVENT_CHEST_ID, 1.0)])
      for n, a in enumerate([100, 550, 1300])],
    ("Pre_Registration_Reward", CONSUMABLE, (), [gems(500), (CHEST_IDS[1], 1.0)]),
    *[("TieredOffer_ExtremeConversion_%d" % (n + 1), NON_CONSUMABLE, (), [gems(a), (EPIC_CARD_IDS[n], c)])
      for n, (a, c) in enumerate([(150, 1.0), (300, 2.0), (600, 3.0), (1200, 4.0), (2500, 6.0)])],
    *[("TieredOffer_Upsell_%d" % (n + 1), NON_CONSUMABLE, (), [(INCOME_BOOST_IDS[b], 1.0), (IDLE_TIME_IDS[i], 1.0)])
      for n, (b, i) in enumerate([(0, 0), (0, 1), (1, 1), (1, 2), (1, 3)])],
    # The NoAds deal's popup names its chest the advanced one.
    ("RecurringOffer_NoAd_Upsell", NON_CONSUMABLE, (), [(NO_ADS_ID, 1.0), (CHEST_IDS[1], 1.0)]),
    *[("WeeklyOffer_Collector_%d" % (n + 1), CONSUMABLE, (), [(CHEST_IDS[n + 1], 2.0), gems(100 * (n + 1))]) for n in range(3)],
    *[("WeeklyOffer_Investor_%d" % (n + 1), CONSUMABLE, (), [(IDLE_TIME_IDS[n], 1.0), (COLLECTIBLE_CASH_ID, 2.0 * (n + 1))]) for n in range(3)],
    *[("WeeklyOffer_Banker_%d" % (n + 1), CONSUMABLE, (), [gems(250 * (n + 1)), (COLLECTIBLE_CASH_ID, 3.0 * (n + 1))]) for n in range(3)],
    ("NoAds_Alt_1", NON_CONSUMABLE, (IS_SILENT,), [(NO_ADS_ID, 1.0)]),
    ("TieredOffer_ExtremeConversion_6", NON_CONSUMABLE, (), [gems(5000), (EPIC_CARD_IDS[5], 8.0)]),
    ("TieredOffer_Upsell_6", NON_CONSUMABLE, (), [(INCOME_BOOST_IDS[1], 1.0), (IDLE_TIME_IDS[3], 1.0), gems(1000)]),
    *[("Sweet_Deal_%d" % (n + 1), NON_CONSUMABLE, (), [gems(200 * (n + 1)), (CHEST_IDS[n + 1], 1.0), (COLLECTIBLE_CASH_ID, 2.0)]) for n in range(3)],
    # Seven days of gems: the delivery first, then the gems of the day of purchase.
    ("ScheduledDelivery_7_Days", NON_CONSUMABLE, (), [(DELIVERY_ID, 1.0), gems(100)]),
    ("NoAds_Alt_2", NON_CONSUMABLE, (IS_SILENT,), [(NO_ADS_ID, 1.0)]),
    ("NoAds_Alt_3", NON_CONSUMABLE, (IS_SILENT,), [(NO_ADS_ID, 1.0)]),
    *[("ProgressionOffer_%d" % (n + 1), NON_CONSUMABLE, (), [gems(300 * (n + 1)), (CHEST_IDS[min(n, 3)], 1.0), (IDLE_TIME_IDS[min(n, 3)], 1.0)])
      for n in range(5)],
    *[("EventFestival_GemPack_%d" % (n + 1), CONSUMABLE, (), [gems(a), gems(a // 4)]) for n, a in enumerate([200, 600, 1500])],
    ("ComboPack_4_Alt_1", CONSUMABLE, (IS_SILENT,), [(NO_ADS_ID, 1.0), gems(700), (CHEST_IDS[1], 1.0)]),
    ("ComboPack_4_Alt_2", CONSUMABLE, (IS_SILENT,), [(NO_ADS_ID, 1.0), gems(400), (CHEST_IDS[2], 1.0)]),
    ("Event_Season_Pass", NON_CONSUMABLE, (IS_SEASON,), [(SEASON_PASS_ID, 1.0)]),
    *[("AdTicketPack_%d" % n, CONSUMABLE, (), [(AD_TICKET_ID, float(a))]) for n, a in enumerate([5, 10, 20, 40, 80, 150])],
    ("ComboPack_5", CONSUMABLE, (), [gems(1000), (AD_TICKET_ID, 20.0), (MANAGER_CHEST_ID, 1.0)]),
    ("ComboPack_5_Alt_1", CONSUMABLE, (IS_SILENT,), [gems(1500), (AD_TICKET_ID, 30.0), (MANAGER_CHEST_ID, 1.0)]),
]
# Where a store does not sell a package: the pre-registration reward exists only on the Android store.
UNAVAILABLE = "UNAVAILABLE"
NOT_ON_APPLE = {"Pre_Registration_Reward"}
# The reward feedback shows one hand-in's entries by these weights, lowest first; every game item type has one.
GAME_ITEM_WEIGHTS = [(0, 1), (1, 2), (2, 3), (3, 4), (4, 5), (7, 6), (9, 7), (11, 8), (13, 9), (14, 10), (12, 11), (20, 12),
                     (15, 13), (8, 14), (10, 15), (6, 16), (5, 17), (17, 18), (16, 19), (18, 20), (19, 21)]


# The desktop's local test store prices on a store's ladder of US-cent price points. A family of packages (the names
# that differ only in their number) is graded by what each holds, in gem-equivalents: a pack of the family that holds
# more never costs the same or less. The packages below are priced by hand: the gem packs' own ladder, the NoAds price
# trials, and the one-offs; a silent alternative costs what the package it stands in for costs.
PRICE_LADDER = [99, 199, 299, 399, 499, 699, 999, 1499, 1999, 2499, 2999, 3999, 4999, 7499, 9999]
FIXED_PRICES = {"NoAds": 499, "NoAds_Alt_1": 399, "NoAds_Alt_2": 299, "NoAds_Alt_3": 199,
                "GemPack_1": 99, "GemPack_2": 499, "GemPack_3": 999, "GemPack_4": 1999, "GemPack_5": 4999, "GemPack_6": 9999,
                "Event_GemPack_1": 199, "Event_GemPack_2": 999, "Event_GemPack_3": 1999,
                "EventFestival_GemPack_1": 299, "EventFestival_GemPack_2": 999, "EventFestival_GemPack_3": 2499,
                "Pre_Registration_Reward": 0, "Event_Season_Pass": 999, "ScheduledDelivery_7_Days": 499, "RecurringOffer_NoAd_Upsell": 499}
STANDS_IN_FOR = {"ComboPack_4_Alt_1": "ComboPack_4", "ComboPack_4_Alt_2": "ComboPack_4", "ComboPack_5_Alt_1": "ComboPack_5"}
# What one of each game item is worth in gems, for grading a family.
GEM_VALUE = {GEMS_ID: 1, NO_ADS_ID: 400, INCOME_BOOST_IDS[0]: 500, INCOME_BOOST_IDS[1]: 1200, **dict(zip(IDLE_TIME_IDS, [150, 300, 600, 1200])),
             **dict(zip(CHEST_IDS, [60, 150, 400, 1000])), **{card: 60 for card in EPIC_CARD_IDS}, EVENT_CHEST_ID: 100,
             COLLECTIBLE_CASH_ID: 40, MANAGER_CHEST_ID: 800, DELIVERY_ID: 350, AD_TICKET_ID: 8}


def gem_value(rewards):
    return sum(GEM_VALUE[item] * amount for item, amount in rewards)


def ladder_step(value):
    """The price point nearest the value at a cent a gem, measured as a ratio."""
    return min(PRICE_LADDER, key=lambda cents: abs(math.log(cents) - math.log(max(value, 1))))


def local_store_prices():
    graded = {}
    families = {}
    for name, _, _, rewards in IAP:
        if name not in FIXED_PRICES and name not in STANDS_IN_FOR:
            families.setdefault(re.sub(r"_\d+$", "", name), []).append((gem_value(rewards), name))
    for members in families.values():
        last = 0
        for value, name in sorted(members):
            cents = ladder_step(value)
            while cents <= last: cents = PRICE_LADDER[PRICE_LADDER.index(cents) + 1]
            graded[name] = last = cents
    prices = {**FIXED_PRICES, **graded}
    return {name: prices[STANDS_IN_FOR.get(name, name)] for name, _, _, _ in IAP}


# The daily calendar: a week of rewards, the seventh day the big one. Several rows of a day make its bundle.
RECURRING_REWARDS = [(1, GEMS_ID, 10), (2, CHEST_IDS[0], 1), (3, GEMS_ID, 20), (4, COLLECTIBLE_CASH_ID, 2), (5, GEMS_ID, 30),
                     (6, CHEST_IDS[1], 1), (7, GEMS_ID, 60), (7, CHEST_IDS[2], 1)]
# The surprise gift's cycle after purchases, one gift per step 0 to 4, the last the largest.
SURPRISE_GIFTS = [(0, GEMS_ID, 25.0), (1, CHEST_IDS[0], 1.0), (2, GEMS_ID, 50.0), (3, CHEST_IDS[1], 1.0), (4, CHEST_IDS[2], 1.0)]
# The event's mystery box drops half of the time one of the premium avatar parts the player does not have yet.
MYSTERY_BOX_EVENT, MYSTERY_BOX_DROP_CHANCE = EVENT_SUB_TYPE, 0.5
MYSTERY_BOX_POOL = [16, 18, 19, 21, 22]
# Seven days of 50 gems, one a calendar day.
SEVEN_DAY_GEM_OFFER, DELIVERY_GEMS, DELIVERY_DAYS, DAY_SECONDS = 0, 50, 7, 86400
DELIVERY_IAP_ID = 48


def free_reward_tables():
    t = {}
    t["RecurringRewardItemsEntity"] = [dict(Day=d, GameItemId=item, Amount=a) for d, item, a in RECURRING_REWARDS]
    t["SurpriseGiftRewardsEntity"] = [dict(Step=s, GameItemId=item, Amount=a) for s, item, a in SURPRISE_GIFTS]
    t["MysteryBoxesEntity"] = [dict(MysteryBoxId=MYSTERY_BOX_EVENT, DropChance=MYSTERY_BOX_DROP_CHANCE)]
    t["MysteryBoxItemsEntity"] = [dict(MysteryBoxId=MYSTERY_BOX_EVENT, GameItemId=101 + part, Amount=1.0, Chance=round(1 / len(MYSTERY_BOX_POOL), 4))
                                  for part in MYSTERY_BOX_POOL]
    t["ScheduledDeliveriesEntity"] = [dict(Type=SEVEN_DAY_GEM_OFFER, ItemType=GEMS, ItemSubType=0, Amount=DELIVERY_GEMS,
                                           Deliveries=DELIVERY_DAYS, IntervalSeconds=DAY_SECONDS)]
    t["ScheduledDeliveryOffersEntity"] = [dict(IapId=DELIVERY_IAP_ID)]
    return t


def iap_tables():
    assert len(IAP) == 69
    t = {}
    prices = local_store_prices()
    t["LocalStorePricesEntity"] = [dict(StoreId="brasserio." + name.lower(), UsdCents=prices[name]) for name, _, _, _ in IAP]
    t["IapPackagesEntity"] = [dict(IapId=i, IngameProductType=p, PlayStoreProductType=p, AppleStoreProductType=p,
                                   PlayStoreId="brasserio." + name.lower(),
                                   AppleStoreId=UNAVAILABLE if name in NOT_ON_APPLE else "com.brasserio.ios." + name.lower(),
                                   IsEventIap=IS_EVENT in flags, IsSilent=IS_SILENT in flags, IsEventSeasonIap=IS_SEASON in flags)
                              for i, (name, p, flags, _) in enumerate(IAP, start=1)]
    t["IapItemsEntity"] = [dict(IapId=i, GameItemId=item, Amount=amount)
                           for i, (_, _, _, rewards) in enumerate(IAP, start=1) for item, amount in rewards]
    t["GameItemWeightsEntity"] = [dict(GameItemType=k, Weight=w) for k, w in sorted(GAME_ITEM_WEIGHTS)]
    # The offers name the packages kept for them: the tiers' steps, the NoAd deal, the sweet deals, the progression offers.
    # Each tier's steps are offered one per regular restaurant, the Diner first; the value is the deal's extra worth in percent.
    t["TieredOffersEntity"] = [dict(TieredOfferType=0, IapId=i, TimeoutSeconds=86400, RestaurantId=r) for r, i in enumerate(CONVERSION_STEPS)] \
        + [dict(TieredOfferType=1, IapId=i, TimeoutSeconds=172800, RestaurantId=r) for r, i in enumerate(UPSELL_STEPS)]
    t["TieredOffersConfigEntity"] = [dict(TieredOfferType=0, IapId=i, Value=v) for i, v in zip(CONVERSION_STEPS, [400.0, 350.0, 300.0, 275.0, 250.0, 200.0])] \
        + [dict(TieredOfferType=1, IapId=i, Value=v) for i, v in zip(UPSELL_STEPS, [150.0, 175.0, 200.0, 225.0, 250.0, 300.0])]
    t["RecurringOffersEntity"] = [dict(RecurringOfferType=0, IapId=32, TimeoutSeconds=259200)]
    t["TimedOffersEntity"] = [dict(IapId=i, DurationSeconds=86400) for i in [45, 46, 47]]
    t["ProgressionOffersEntity"] = [dict(IapId=51 + n, RestaurantId=1 + n, RequiredStars=3, DurationSeconds=86400) for n in range(5)]
    # Festival gem packs: the bigger the pack, the fewer per festival.
    t["EventFestivalOffersEntity"] = [dict(IapId=56 + n, MaxAmount=m) for n, m in enumerate([3, 2, 1])]
    # The weekly trios take turns and cover the week (Sunday 0 to Saturday 6): collectors Monday to Thursday,
    # investors Thursday to Saturday, bankers over the weekend.
    windows = [(1, 0, 4, 0), (4, 0, 6, 0), (6, 0, 1, 0)]
    t["WeeklyOffersScheduleEntity"] = [dict(IapId=33 + 3 * w + n, StartAtDayOfWeek=sd, StartAtSeconds=ss, EndAtDayOfWeek=ed, EndAtSeconds=es)
                                       for w, (sd, ss, ed, es) in enumerate(windows) for n in range(3)]
    return t


# Managers: (rarity, active ability, [(promotion, passive ability)]); rarities Junior 0, Senior 1, Executive 2.
MANAGERS = [(0, 4, [(1, 1), (3, 4)]), (0, 3, [(1, 4), (3, 3)]), (0, 1, [(1, 6), (3, 1)]), (0, 6, [(1, 3), (3, 2)]),
            (0, 8, [(1, 1), (3, 5)]), (0, 5, [(1, 2), (3, 6)]), (0, 2, [(1, 5), (3, 4)]),
            (1, 9, [(1, 1), (2, 2), (4, 3)]), (1, 7, [(1, 6), (2, 4), (4, 1)]), (1, 10, [(1, 2), (2, 5), (4, 6)]),
            (1, 4, [(1, 1), (2, 3), (4, 4)]), (1, 11, [(1, 4), (2, 1), (4, 5)]), (1, 6, [(1, 3), (2, 6), (4, 2)]),
            (2, 9, [(1, 1), (2, 4), (3, 2), (4, 6)]), (2, 2, [(1, 5), (2, 1), (3, 3), (4, 4)]),
            (2, 11, [(1, 6), (2, 2), (3, 1), (4, 5)]), (2, 1, [(1, 4), (2, 3), (3, 6), (4, 1)])]
MANAGER_RARITIES = 3
MANAGER_PROMOTIONS = 5           # promotions 1..5, each of MANAGER_PROMOTION_LEVELS levels; level 0 is the locked manager
MANAGER_PROMOTION_LEVELS = 10
MANAGER_PROMOTION_COPIES = [0, 1, 2, 5, 10, 20]
MANAGER_LEVEL_COST_GROWTH = 1.25
MANAGER_DROP_WEIGHTS = [70.0, 25.0, 5.0]
# Cost, salary and speed abilities lower their value, the others raise it: a speed ability's factor multiplies the
# durations of its room (the guests' meal for CustomerSpeedDining), so a faster room takes a factor below 1.
MANAGER_REDUCING_ACTIVE = {5, 8, 10}
MANAGER_REDUCING_PASSIVE = {2, 3, 4, 5, 6}


def manager_tables():
    t = {}
    t["ManagersEntity"] = [dict(ManagerId=m, ManagerRarity=r, ActiveEffect=a) for m, (r, a, _) in enumerate(MANAGERS)]
    t["ManagerPassiveEffectsEntity"] = [dict(ManagerId=m, Promotion=p, PassiveEffect=e) for m, (_, _, passives) in enumerate(MANAGERS) for p, e in passives]
    max_level = MANAGER_PROMOTIONS * MANAGER_PROMOTION_LEVELS
    t["ManagerLevelsEntity"] = [dict(ManagerRarity=r, PromotionLevel=0 if level == 0 else (level - 1) // MANAGER_PROMOTION_LEVELS + 1, Level=level,
                                     ChainCoinCost=0.0 if level == 0 else money(10 * 2 ** r * MANAGER_LEVEL_COST_GROWTH ** (level - 1)))
                                for r in range(MANAGER_RARITIES) for level in range(max_level + 1)]
    t["ManagerPromotionLevelsEntity"] = [dict(ManagerRarity=r, Level=p, Cost=float(c)) for r in range(MANAGER_RARITIES)
                                         for p, c in enumerate(MANAGER_PROMOTION_COPIES)]
    # A passive ability's level runs inside one promotion's range: 0 up to its length - 1.
    t["ManagerPassiveEffectLevelsEntity"] = [dict(PassiveEffect=e, Level=level,
                                                  Value=round(1 - 0.02 * level if e in MANAGER_REDUCING_PASSIVE else 1 + 0.05 * level, 4))
                                             for e in range(7) for level in range(MANAGER_PROMOTION_LEVELS)]
    t["ManagerActiveEffectLevelsEntity"] = [dict(ActiveEffect=a, Level=level, Rarity=r,
                                                 Value=round(max(0.3, 0.9 - 0.01 * level - 0.05 * r) if a in MANAGER_REDUCING_ACTIVE else 1.5 + 0.02 * level + 0.25 * r, 4),
                                                 DurationSeconds=float(60 + 2 * level + 30 * r), CooldownSeconds=float(max(300, 900 - 6 * level)))
                                            for a in range(12) for level in range(max_level + 1) for r in range(MANAGER_RARITIES)]
    # Every data-safe restaurant at every tier it can reach needs its row: later restaurants ask for more.
    t["ManagerActiveEffectRequirementEntity"] = [dict(RestaurantId=r, Tier=tier, Level=1 + 2 * (REGULAR.index(r) if r in REGULAR else 0) + tier)
                                                 for r in BUNDLES for tier in range(5)]
    t["ManagerRollDropWeightsEntity"] = [dict(ManagerRarity=r, Weight=w) for r, w in enumerate(MANAGER_DROP_WEIGHTS)]
    return t


# The festival: three levels a stage, six stages. Each stage's boxes hold the same six kinds of prize (the prize row
# has a slot per kind), growing by half again from stage to stage; a continue costs more the deeper the run.
FESTIVAL_LEVELS_PER_STAGE, FESTIVAL_STAGES = 3, 6
FESTIVAL_PRIZE_GROWTH = 1.5
CUSTOMER_POINTS_ID, CHAIN_COINS_ID, MANAGER_POINTS_ID = 50, 81, 82
# (game item id, stage-1 amount, whole amounts); the chests come one at a time from the stage they appear in.
FESTIVAL_PRIZES = [(GEMS_ID, 4), (GEMS_ID, 8), (CUSTOMER_POINTS_ID, 10), (CHAIN_COINS_ID, 25), (MANAGER_POINTS_ID, 5)]
FESTIVAL_CHESTS = [(CHEST_IDS[0], 1), (CHEST_IDS[1], 4)]  # (chest id, first stage)
# The top prize: -1 is the gems a player gets who owns everything of the festival's variant; 0 to 3 are the festival's avatar parts.
FESTIVAL_FALLBACK_GEMS = 150
FESTIVAL_VARIANT_PARTS = [[166, 167], [168, 169], [170, 171], [172]]


def festival_tables():
    t = {}
    levels = FESTIVAL_LEVELS_PER_STAGE * FESTIVAL_STAGES
    t["EventFestivalLevelsEntity"] = [dict(Level=level, Stage=(level - 1) // FESTIVAL_LEVELS_PER_STAGE + 1) for level in range(1, levels + 1)]
    pool = []
    for stage in range(1, FESTIVAL_STAGES + 1):
        growth = FESTIVAL_PRIZE_GROWTH ** (stage - 1)
        pool += [dict(Stage=stage, GameItemId=item, Amount=int(round(amount * growth))) for item, amount in FESTIVAL_PRIZES]
        # The best chest the stage has reached.
        chest = max((c for c, first in FESTIVAL_CHESTS if first <= stage), key=lambda c: CHEST_IDS.index(c))
        pool.append(dict(Stage=stage, GameItemId=chest, Amount=1))
    t["EventFestivalRewardPoolEntity"] = pool
    t["EventFestivalRewardVariantsEntity"] = [dict(Variant=-1, GameItemId=GEMS_ID, Amount=FESTIVAL_FALLBACK_GEMS)] + \
        [dict(Variant=v, GameItemId=270 + part - 166, Amount=1) for v, parts in enumerate(FESTIVAL_VARIANT_PARTS) for part in parts]
    t["EventFestivalContinueCostsEntity"] = [dict(Stage=s, Cost=int(round(10 * FESTIVAL_PRIZE_GROWTH ** (s - 1)))) for s in range(1, FESTIVAL_STAGES + 1)]
    t["EventFestivalEntryCostEntity"] = [dict(Cost=25)]
    # The festival opens once the second restaurant has two stars.
    t["EventFestivalUnlockConditionsEntity"] = [dict(RestaurantId=1, Stars=2)]
    return t


def global_tables():
    t = {}
    t["InitialValuesEntity"] = [dict(StartGemsAmount=50.0)]
    t["RestaurantsEntity"] = rows_for_restaurants()
    t["GameItemsEntity"] = game_items()
    t["AvatarCustomizationItemsEntity"] = avatar_items()
    t["AdPlacementRewardsEntity"] = [dict(AdLocation=8, GameItemId=1, Amount=5)]
    t.update(iap_tables())
    # 1 to 3 are the card chests of their chest type (game items 24 to 26), 4 the social login's gems, 5 the event chest
    # (game item 31), 6 and 7 the manager chest, bought with gems or with manager points (game item 99), 8 the
    # first-purchase gift: one manager of the three (game items 83 to 85) for nothing, once.
    t["IgpPackagesEntity"] = [dict(IgpId=i, ProductType=kind, Cost=c, CurrencyType=cur)
                              for i, kind, c, cur in [(1, 0, 20, 1), (2, 0, 60, 1), (3, 0, 150, 1), (4, 0, 0, 1), (5, 0, 40, 1),
                                                      (6, 0, 120, 1), (7, 0, 10, 4), (8, 1, 0, 1)]]
    t["IgpItemsEntity"] = [dict(IgpId=i, GameItemId=item, Amount=amount)
                           for i, item, amount in [(1, 24, 1.0), (2, 25, 1.0), (3, 26, 1.0), (4, 1, 50.0), (5, 31, 1.0),
                                                   (6, 99, 1.0), (7, 99, 1.0), (8, 83, 1.0), (8, 84, 1.0), (8, 85, 1.0)]]
    t["RestaurantChainsEntity"] = [dict(RestaurantId=r, RestaurantChain=c, Stage=s, DefaultState=1 if s == 0 else 0, SeasonPoints=10 * (s + 1))
                                   for c, stages in CHAINS.items() for s, r in enumerate(stages)]
    # Each stage pays chain coins (game item 81), more along its chain, and from the third stage on manager points too.
    t["ChainStageRewardsEntity"] = [row for c, stages in CHAINS.items() for s, r in enumerate(stages) for row in
                                    [dict(RestaurantId=r, GameItemId=81, Amount=float(50 * (c + 1) * (s + 1)))]
                                    + ([dict(RestaurantId=r, GameItemId=MANAGER_POINTS_ID, Amount=float(10 * (c + 1) * s))] if s >= 2 else [])]
    # A chain opens with its restaurant's first tier full: the unlock counts first-tier stars, five at the most.
    t["ChainUnlockRequirementEntity"] = [dict(RestaurantChain=c, RestaurantId=r, Stars=s) for c, r, s in [(0, 1, 5), (1, 2, 5), (2, 3, 5)]]
    # One star mission per star of the bronze, silver and gold tiers (the diamond tier has none): reach that star, earn gems.
    star_missions = [(5 * tier + star - 1, tier, star) for tier in range(3) for star in range(1, 6)]
    t["StarMissionsEntity"] = [dict(MissionId=m, RequiredAmount=1, Tier=tier) for m, tier, _ in star_missions]
    t["StarMissionRewardsEntity"] = [dict(MissionId=m, GameItemId=1, Amount=5.0 * (tier + 1)) for m, tier, _ in star_missions]
    # RequirementType 7 asks for an amount of stars of a tier; AreaType 0 names no area.
    t["StarMissionRequirementsEntity"] = [dict(RequirementId=m, MissionId=m, RequirementType=7, AreaType=0, SubType=tier, RequiredValue=star)
                                          for m, tier, star in star_missions]
    # Five stars per tier; each star's share of its tier's experience, the last one 1 so the tiers join.
    t["StarExperienceEntity"] = [dict(Stars=s, ExperienceFactor=f) for s, f in enumerate(STAR_EXPERIENCE, start=1)]
    # Ten cash milestones of the event restaurant, each three times the one before; rewards turn through gems, a card and
    # a card chest, and every milestone pays season points while a season runs.
    t["EventMilestonesEntity"] = [dict(MilestoneId=m, RequiredAmount=money(500 * 3 ** m)) for m in range(EVENT_MILESTONES)]
    t["EventMilestoneRewardsEntity"] = [dict(MilestoneId=m, **event_milestone_reward(m), SeasonPoints=10 * (m + 1)) for m in range(EVENT_MILESTONES)]
    # Every reward variant the backend hands out overrides the last milestone's reward: gems, a card chest, more gems.
    t["EventRewardVariantsEntity"] = [dict(EventRewardVariant=v, MilestoneId=EVENT_MILESTONES - 1, GameItemId=item, Amount=amount)
                                      for v, item, amount in [(0, 1, 25.0), (1, 24, 1.0), (2, 1, 50.0)]]
    # The event's card-gain boost (item 30) adds half of a card reward.
    t["CardGainBoostsEntity"] = [dict(CardGainBoostType=100, Factor=1.5)]
    # The season ladder: milestones 0 to 9, 100 points apart; each pays a free reward (gems) and a premium one (card
    # chests, then manager points), the last premium a manager that the season's reward variant may replace.
    t["EventSeasonMilestonesEntity"] = [dict(Id=m, RequiredPoints=float(100 * (m + 1))) for m in range(SEASON_MILESTONES)]
    t["EventSeasonRewardsEntity"] = [row for m in range(SEASON_MILESTONES) for row in
                                     (dict(Id=m, IsPremium=False, GameItemId=GEMS_ID, Amount=float(5 * (m + 1))),
                                      dict(Id=m, IsPremium=True, **season_premium_reward(m)))]
    # One row per reward variant the server's season schedule hands out, each a manager.
    t["EventSeasonRewardVariantsEntity"] = [dict(Id=v, GameItemId=item, Amount=1.0) for v, item in SEASON_VARIANT_MANAGERS]
    t["FriendsConstraintsEntity"] = [dict(MaxFriends=5, SecondsPerFriend=1800.0, CooldownSeconds=86400.0, MaxDurationSeconds=7200.0, Factor=1.1)]
    t["ActorBehaviourEntity"] = [dict(PostBillDelaySeconds=2.0, ToiletDecisionSuccessChance=30.0, ManagerIdleMinSeconds=4.0, ManagerIdleMaxSeconds=10.0)]
    # World units (layout pixels) per second: on foot, by car.
    t["LocomotionModesEntity"] = [dict(Mode=0, MoveSpeed=120.0), dict(Mode=1, MoveSpeed=300.0)]
    # Patience in seconds per InteractionWaitTime key; Infinite (-1) waits a game day and more.
    t["InteractionWaitTimesEntity"] = [dict(Interaction=k, MaxWaitTimeSeconds=v) for k, v in
                                       [(-1, 1000000.0), (0, 30.0), (1, 60.0), (2, 20.0), (3, 30.0), (4, 40.0), (5, 30.0),
                                        (6, 25.0), (7, 25.0), (8, 25.0), (9, 25.0)]]
    t["AdCampaignEntity"] = [dict(MaxBoostTimeInSeconds=14400.0, BoostTimeInSeconds=3600.0, BoostFactor=2.0, MinimumBoostActivationSeconds=300.0)]
    t["AdTicketsTutorialAmountEntity"] = [dict(Amount=3.0)]
    t.update(free_reward_tables())
    # The cash jar: a step a minute worth 5% of a day's income (at least 10 before boosts), full after ten steps.
    t["CollectibleCashEntity"] = [dict(StepIntervalSeconds=60.0, StepCashFactor=0.05, MinStepAmount=10.0, MaxSteps=10)]
    # The share of an entertainment room's capacity that guests use: about half of them pass on the room.
    t["AreaContributionFactorsEntity"] = [dict(AreaType=a, CustomersPerSecondFactor=0.5) for a in range(ENT1, ENT1 + 4)]
    # One row per campaign type, None (-1) included: its factor and cost hold while no campaign runs.
    t["MarketingCampaignEntity"] = [dict(CampaignId=-1, StartCost=0.0, HourlyCost=0.0, SpawnIntervalFactor=1.0),
                                    dict(CampaignId=1, StartCost=100.0, HourlyCost=5.0, SpawnIntervalFactor=1.1),
                                    dict(CampaignId=2, StartCost=400.0, HourlyCost=15.0, SpawnIntervalFactor=1.25),
                                    dict(CampaignId=3, StartCost=1500.0, HourlyCost=40.0, SpawnIntervalFactor=1.4),
                                    dict(CampaignId=4, StartCost=5000.0, HourlyCost=100.0, SpawnIntervalFactor=1.6)]
    t["CustomerSpawnStrategyEntity"] = [dict(SpawnIntervalSeconds=6.0, MinGroupSizeWeight=0.6, VehicleSpawnPercentage=0.25, VehicleSpawnInsetMinutes=30)]
    # A small group fills a small table's two seats, a big one a big or outside table's four.
    t["CustomerSpawnSizesEntity"] = [dict(TableType=0, EntityCount=2), dict(TableType=1, EntityCount=4)]
    t.update(festival_tables())
    t["IdleTimeEntity"] = [dict(MinIdleSeconds=300.0, MaxIdleSeconds=7200.0)]
    t["InstantCustomersRulesEntity"] = [dict(AvailableForSeconds=300.0, SpawnCountOffsetMin=2, SpawnCountOffsetMax=5, MinActorCount=4, MaxActorCount=12)]
    t["OpeningHoursEntity"] = [dict(OpenAtMinute=360, CloseAtMinute=1320, EntranceOpensAtMinutes=345, EntranceClosesAtMinutes=1290)]
    t["TimeSkipEntity"] = [dict(StartAtMinute=1320, EndAtMinute=1439, RemindAtMinute=1380, SkipToMinute=360)]
    t["ProgressionRestaurantTierEntity"] = [dict(Tier=1)]
    t["ProgressionUpgradeIntervalEntity"] = [dict(Interval=10)]
    # Small, Large and the event restaurant's own boost (sub-types 0, 1, 100).
    t["PermanentIncomeBoostsEntity"] = [dict(IncomeBoostType=0, Factor=1.5), dict(IncomeBoostType=1, Factor=2.0), dict(IncomeBoostType=100, Factor=1.5)]
    # Small, Medium, Large, ExtaLarge and the event restaurant's own extension (sub-types 0 to 3 and 100).
    t["IdleTimeExtensionsEntity"] = [dict(Id=i, Seconds=h * 3600.0) for i, h in [(0, 2), (1, 4), (2, 8), (3, 12), (EVENT_SUB_TYPE, 4)]]
    t["CollectibleCardsEntity"] = [dict(CardId=card, Rarity=card_rarity(card), EffectType=card) for card in range(CARDS)]
    t["CardLevelCostsEntity"] = [dict(Level=level, Cost=cost) for level, cost in enumerate(CARD_LEVEL_COSTS)]
    t["CardLevelInstantCostsEntity"] = [dict(Level=level, Cost=cost) for level, cost in enumerate(CARD_LEVEL_INSTANT_COSTS)]
    t["CardLevelsEntity"] = card_levels()
    t["CardsDistributionEntity"] = [dict(ChestType=c, TotalCards=n, CommonUniqueMin=1, CommonUniqueMax=max(1, n // 2),
                                         RareUniqueMin=1 if rare else 0, RareUniqueMax=rare, RareCopiesMin=rare, RareCopiesMax=2 * rare, RareOverdrawChance=0.1,
                                         EpicUniqueMin=1 if epic else 0, EpicUniqueMax=epic, EpicCopiesMin=epic, EpicCopiesMax=2 * epic, EpicOverdrawChance=0.05)
                                    for c, n, rare, epic in CHESTS]
    # Regular 0, Event 100, Chain 200: the offered share of a day's income and when the character shows up.
    t["InstantCashCharacterEntity"] = [dict(RestaurantType=k, MinDailyIncomeFactor=lo, MaxDailyIncomeFactor=hi, SpawnIntervalMinutes=m, AvailableForMinutes=a)
                                       for k, lo, hi, m, a in [(0, 0.05, 0.15, 180, 60), (100, 0.08, 0.2, 120, 45), (200, 0.05, 0.12, 180, 60)]]
    # Every restaurant has its own row, each chain stage too: the stages share their data but not their difficulty.
    t["DifficultyFactorsEntity"] = [dict(RestaurantId=r, ComponentCostFactor=LATER_COST_FACTOR if r in REGULAR[1:] else 1.0,
                                         PremiumComponentCostFactor=1.0, ComponentEffectFactor=1.0,
                                         UnlockCostFactor=LATER_COST_FACTOR if r in REGULAR[1:] else 1.0, StaffHireCostFactor=1.0, StaffSalaryFactor=1.0,
                                         # The campaign table is priced for the Diner; richer restaurants pay in step.
                                         MarketingCostFactor=SCALE.get(r, SCALE[r // 100 * 100]))
                                    for r in REGULAR + [EVENT] + [s for stages in CHAINS.values() for s in stages]]
    # The share a gem component adds to its room's value from the second tier on: a point a level.
    t["PremiumComponentLevelsEntity"] = [dict(Level=level, EffectValue=round(PREMIUM_SHARE_PER_LEVEL * level, 4))
                                         for level in range(max_level() + 1)]
    t["IdleCashFactorsEntity"] = [dict(Stars=float(s), Factor=round(1 + 0.1 * s, 2)) for s in range(0, 31, 5)]
    # The upgrade button's modes; a value below 1 buys as many levels as the player can afford.
    t["UpgradeModeEntity"] = [dict(Levels=n) for n in (1, 10, 50, -1)]
    t["ComponentBoostsEntity"] = [dict(ComponentBoostId=b, ComponentBoostCategory=BOOST_CATEGORY[b]) for b in sorted(COMPONENT_BOOSTS)]
    t["ComponentBoostLevelsEntity"] = component_boost_levels()
    t["ComponentBoostUnlockConditionsEntity"] = [dict(ComponentBoostCategory=c, RequiredRestaurantId=r) for c, r in BOOST_CATEGORY_UNLOCKS.items()]
    t["InstantCustomersScheduleEntity"] = [dict(ShowAtMinute=m) for m in (600, 780, 1020)]
    t.update(manager_tables())
    return t


# The boost that multiplies each component, by the component's name; a name not listed is a decoration.
BOOST_OF_NAME = {
    "Table": 100, "ComponentBarTable": 100, "ComponentCozyTable": 100, "ComponentPartyTable": 100, "ComponentSeat": 101,
    "ComponentSeats": 101, "ComponentBooth": 101, "ComponentCupboards": 102, "ComponentCounter": 102, "ComponentBarTop": 102,
    "ComponentShowTop": 102, "ComponentFoodStall": 102, "ComponentDesk": 103, "ComponentTrolley": 103, "ComponentChoppingStation": 103,
    "ComponentStalls": 104,
    "ComponentOvens": 200, "ComponentRefrigerator": 201, "ComponentFreezer": 201, "ComponentVentilation": 202, "ComponentTv": 202,
    "ComponentBigGenerator": 203, "ComponentSmallGenerator": 204, "ComponentVacuum": 205, "ComponentArcadeTable": 205,
    "ComponentDrinkCooler": 206, "ComponentWineCooler": 206, "ComponentTransportVehicle": 206, "ComponentBreadOven": 200,
    "ComponentComputer": 300, "ComponentPhone": 301, "ComponentPrinter": 302, "ComponentHandDryer": 303, "ComponentLamps": 303,
    "ComponentJukebox": 304, "ComponentSpeakers": 304, "ComponentDjTurntable": 304, "ComponentGames": 304,
    "ComponentDrinks": 400, "ComponentKeg": 400, "ComponentFood": 401, "ComponentCakeBuffet": 401, "ComponentPlates": 402,
    "ComponentCondiments": 403, "ComponentProducts": 403, "ComponentHerbGarden": 404, "ComponentFoodcart": 405,
    "ComponentDeepFryer": 405, "ComponentFoodTruck": 405, "ComponentPackaging": 403,
    "ComponentDecoration": 500, "ComponentHandTowels": 501, "ComponentKitchenSink": 502, "ComponentBathroomSink": 503,
}
DECORATION_BOOST = 504
# Component boosts: id -> category (Furniture 1, BigElectronics 2, SmallElectronics 3, FoodAndDrinks 4, Decorations 5).
# The category is data: None has none, and the ids' blocks are not the categories.
BOOST_CATEGORY = {0: 0, **{b: b // 100 for b in COMPONENT_BOOSTS if b}}
# Each boost category opens with a restaurant: furniture from the start, the rest one restaurant at a time.
BOOST_CATEGORY_UNLOCKS = {1: 0, 2: 1, 3: 2, 4: 3, 5: 4}
BOOST_LEVELS = 10
BOOST_STEP = 0.1
BOOST_HOURS = [0, 0.25, 0.5, 1, 2, 3, 4, 6, 8, 12, 24]


def component_boost_levels():
    """Level 0 is the boost before any delivery; each delivery costs more points and gems and takes longer."""
    rows = []
    for boost in sorted(COMPONENT_BOOSTS):
        top = 0 if boost == 0 else BOOST_LEVELS
        for level in range(top + 1):
            rows.append(dict(ComponentBoostId=boost, Level=level, EffectFactor=round(1 + BOOST_STEP * level, 4),
                             CustomerPointCost=0.0 if level == 0 else money(50 * 1.6 ** (level - 1)),
                             GemCost=0.0 if level == 0 else float(5 * level), UpgradeSeconds=BOOST_HOURS[level] * 3600.0))
    return rows


# Cards shared by a restaurant's later entertainment rooms: the first room's duration, waiting and hiring cards.
ENTERTAINMENT_EFFECTS = {ENT2: (23, 30, 35), ENT3: (33, 31, 36), ENT4: (34, 32, 37)}
ENTERTAINMENT1_CARDS = (10, 17, 22)


def card_effects_mapping(areas):
    """Only the effects no card carries itself borrow a card: a mapped effect would take the factor from its own card."""
    rows = []
    for area, effects in ENTERTAINMENT_EFFECTS.items():
        if area in areas:
            rows += [dict(EffectType=effect, CardId=card) for effect, card in zip(effects, ENTERTAINMENT1_CARDS) if effect >= CARDS]
    return sorted(rows, key=lambda row: row["EffectType"])


# The components of every room are those the game names: the name table of the text catalogue gives each room's
# names in id order, one per component, so the generator reads it rather than keeping a copy.
NAME_TABLE = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "src", "Brasserio", "texts", "Components",
                          "ComponentNameTable.cs")
NAME_TABLE_ROOMS = [DINING, CLEANING, KITCHEN, PARKING, LOBBY, BATHROOM, ENT1, ENT2, ENT3, ENT4]
NAME_TABLE_RESTAURANTS = {0: "Restaurant1", 1: "Restaurant2", 2: "Restaurant3", 3: "Restaurant4", 4: "Restaurant5", 5: "Restaurant6",
                          EVENT: "RestaurantER1", 2000: "RestaurantChain", 2100: "RestaurantChain", 2200: "RestaurantChain"}


def read_name_table():
    """restaurant -> area -> the names of its components, component 1 first."""
    text = open(NAME_TABLE, encoding="utf-8").read()
    maps = {}
    for name, body in re.findall(r"ComponentNameMap (\w+) = new\(nameof\(\w+\), \"[^\"]*\",\s*\[(.*?)\]\);", text, re.S):
        maps[name] = re.findall(r'"(\w+)"', body)
    for name, copied in re.findall(r"ComponentNameMap (\w+) = (\w+)\.As\(", text):
        maps[name] = maps[copied]
    rooms = {}
    for restaurant, args in re.findall(r"AreaType, ComponentNameMap> (Restaurant\w+) = Rooms\((.*?)\);", text, re.S):
        names = [a.strip() for a in args.split(",")]
        rooms[restaurant] = {area: maps[n] for area, n in zip(NAME_TABLE_ROOMS, names) if n != "null"}
        rooms[restaurant][POWER] = maps["PowerComponentName"]
        rooms[restaurant][DELIVERY] = maps["ComponentNameDeliveryRoom"]
    return {r: rooms[key] for r, key in NAME_TABLE_RESTAURANTS.items()}


COMPONENT_NAMES = read_name_table()
# A small table lacks the last of the dining room's names, the big tables' piece; big and outside tables have them all.
TABLE_COMPONENT_COUNT = {0: lambda names: len(names) - 1, 1: len, 2: len}
# The first components of a table come with it.
TABLE_BUILT_COMPONENTS = 4

# Levels come in tiers: each tier of the restaurant adds LEVELS_PER_TIER levels to every component (the rows' Tier),
# and each tier's levels show one visual level more.
TIERS = 5
LEVELS_PER_TIER = 10
# Every level bought counts the same towards the stars.
EXPERIENCE_PER_LEVEL = 10
# A table's levels count more: the stars count each kind of table once, however many the player has bought.
TABLE_EXPERIENCE_PER_LEVEL = 20
MAX_VISUAL_LEVEL = 4
# The stars end with the diamond tier (restaurant tier 3): the last tier's levels earn income, not experience.
LAST_STARS_TIER = 3

# The lobby's and the cleaning room's components take a share off the service time, so their values are shares;
# all of a room's components at their last level take SHARE_AT_MAX off together.
SHARE_AREAS = {LOBBY, CLEANING}
SHARE_AT_MAX = 0.6
# The power room's generators give whole units of power a level; every other component needs one unit more every
# POWER_STEP levels.
POWER_PER_LEVEL = {"ComponentBigGenerator": 12, "ComponentSmallGenerator": 6}
POWER_STEP = 5


# The parking's components mean what they say: the slot component's value is the number of slots that take cars
# (whole numbers, one more every five levels), the barrier's the share it takes off the wait at the gate, the
# security's the share it adds to what a parked car earns an hour.
PARKING_EFFECTS = [lambda level: float(min(2 + (level - 1) // 5, 8)), lambda level: round(0.012 * level, 4), lambda level: round(0.06 * level, 4)]

# The delivery room's ids fall into fixed groups: cash 1-5 and 14-18, the rest take a share off each delivery's time.
DELIVERY_DURATION_IDS = range(6, 14)
DELIVERY_SHARE_AT_MAX = 0.5

# Which components serve interaction points: every stall is a toilet and every sink a wash basin; in an
# entertainment room the name most of its components share is the guests' spot (its tables, seats or booths).
TOILET, WASH_BASIN = 2, 3
ENTERTAINMENT_SPOT = {ENT1: 16, ENT2: 19, ENT3: 22, ENT4: 26}
BATHROOM_POINTS = {"ComponentStalls": TOILET, "ComponentBathroomSink": WASH_BASIN}


def interaction_of(area, names):
    """component id -> interaction for the components of a room that serve a point."""
    if area == BATHROOM:
        return {i + 1: BATHROOM_POINTS[n] for i, n in enumerate(names) if n in BATHROOM_POINTS}
    if area in ENTERTAINMENT_SPOT:
        spot = max(dict.fromkeys(names), key=names.count)
        return {i + 1: ENTERTAINMENT_SPOT[area] for i, n in enumerate(names) if n == spot}
    return {}


def max_level():
    return TIERS * LEVELS_PER_TIER


# One component of each guests' room is paid with gems: the last that stands alone in its room and serves no guest
# spot (parking's components each have their own meaning, so it has none). From the second tier on its levels add a
# share to the room's value instead of their own. Its levels earn no experience, so every star stays in reach of cash.
PREMIUM_AREAS = {DINING, KITCHEN, BATHROOM, ENT1, ENT2, ENT3, ENT4, DELIVERY}
PREMIUM_FIRST_COST = 10
PREMIUM_COST_GROWTH = 1.06
PREMIUM_SHARE_PER_LEVEL = 0.01


def premium_component(area, names):
    """The id of the room's gem component, or None."""
    if area not in PREMIUM_AREAS:
        return None
    spots = interaction_of(area, names)
    alone = [i + 1 for i, n in enumerate(names)
             if names.count(n) == 1 and i + 1 not in spots and not (area == DELIVERY and i + 1 in DELIVERY_DURATION_IDS)]
    return alone[-1] if alone else None


def level_rows(area, names, base_cost, built, scale, unit=1.0, experience=None):
    """built: how many of the first components come at level 1. Values follow the room's meaning (see above)."""
    rows = []
    count, top = len(names), max_level()
    premium = premium_component(area, names)
    for n, name in enumerate(names):
        component = n + 1
        # Level 0 is the component before it is built: it costs nothing and does nothing.
        rows.append(dict(ComponentId=component, Tier=0, Level=0, VisualLevel=0, Cost=0.0, EffectValue=0.0, RequiredPower=0, ExperienceGain=0))
        for level in range(1, top + 1):
            free = n < built and level == 1
            if component == premium:
                cost = float(round(PREMIUM_FIRST_COST * PREMIUM_COST_GROWTH ** (level - 1)))
            else:
                # A generator's price follows the power it gives, so the bigger one never costs less for less.
                position = POWER_PER_LEVEL[name] / min(POWER_PER_LEVEL.values()) if area == POWER else 1 + COMPONENT_COST_STEP * n
                cost = 0.0 if free else money(COMPONENT_COST_SCALE * base_cost * position * LEVEL_COST_GROWTH ** (level - 1) * scale)
            if area == PARKING:
                value = PARKING_EFFECTS[n](level)
            elif area == POWER:
                value = float(POWER_PER_LEVEL[name] * level)
            elif area in SHARE_AREAS:
                value = round(SHARE_AT_MAX * level / (count * top), 5)
            elif area == DELIVERY and component in DELIVERY_DURATION_IDS:
                value = round(DELIVERY_SHARE_AT_MAX * level / (len(DELIVERY_DURATION_IDS) * top), 5)
            else:
                value = round(unit * LEVEL_EFFECT_GROWTH ** (level - 1), 4)
            rows.append(dict(ComponentId=component, Tier=(level - 1) // LEVELS_PER_TIER, Level=level,
                             VisualLevel=min(MAX_VISUAL_LEVEL, 1 + (level - 1) // LEVELS_PER_TIER), Cost=cost, EffectValue=value,
                             RequiredPower=0 if area == POWER else level // POWER_STEP,
                             ExperienceGain=0 if component == premium or (level - 1) // LEVELS_PER_TIER > LAST_STARS_TIER
                             else experience or EXPERIENCE_PER_LEVEL))
    return rows


def component_rows(area, names):
    """One row per name; components of a name share a group, so the upgrade tab lists them together."""
    groups = list(dict.fromkeys(names))
    premium = premium_component(area, names)
    return [dict(ComponentId=i + 1, AreaId=area, CurrencyType=GEMS if i + 1 == premium else CASH, GroupId=groups.index(n),
                 ComponentBoostId=0 if area == PARKING else BOOST_OF_NAME.get(n, DECORATION_BOOST)) for i, n in enumerate(names)]


def interactable_components(r, areas):
    return [dict(AreaType=area, ComponentId=component, Interaction=kind, Tier=0)
            for area in sorted(areas) if area in COMPONENT_NAMES[r]
            for component, kind in sorted(interaction_of(area, COMPONENT_NAMES[r][area]).items())]


def restaurant_rooms(r):
    """The base rooms, every entertainment room the game names components for, and the delivery room where there is one."""
    extra = [a for a in (ENT1, ENT2, ENT3, ENT4) if a in COMPONENT_NAMES[r]] + ([DELIVERY] if r in DELIVERY_RESTAURANTS else [])
    return BASE_ROOMS + [(a, EXTRA_ROOM_COSTS[a], False) for a in extra]


def bundle_tables(r):
    scale = SCALE[r]
    rooms = restaurant_rooms(r)
    areas = sorted(area for area, _, _ in rooms)
    t = {}
    t["RoomsEntity"] = [dict(AreaId=a, Tier=0, Cost=money(c * scale), StartUnlocked=u) for a, c, u in sorted(rooms)]
    t["AreaBaseValuesEntity"] = [dict(AreaId=a, IncomeAmount=money(5 * scale * (1 + a / 10)), DurationSeconds=float(4 + a % 4)) for a in areas]
    names = COMPONENT_NAMES[r]
    for area, kind in AREA_KINDS.items():
        base, built = COMPONENT_AREAS[area]
        present = area in areas
        t[kind + "AreaComponentsEntity"] = component_rows(area, names[area]) if present else []
        t[kind + "AreaComponentLevelsEntity"] = level_rows(area, names[area], base, 1 if built else 0, scale) if present else []
    for kind, name in TABLE_KINDS.items():
        table_names = names[DINING][:TABLE_COMPONENT_COUNT[kind](names[DINING])]
        t[name + "AreaComponentsEntity"] = component_rows(DINING, table_names)
        t[name + "AreaComponentLevelsEntity"] = level_rows(DINING, table_names, 4 * (kind + 1), TABLE_BUILT_COMPONENTS, scale,
                                                           unit=TABLE_INCOME_UNIT / TABLE_BUILT_COMPONENTS, experience=TABLE_EXPERIENCE_PER_LEVEL)
    slots = []
    for kind, count, _, cost in TABLE_SLOTS:
        for slot in range(1, count + 1):
            slots.append(dict(TableType=kind, Slot=slot, Tier=0 if slot <= count // 2 else 1,
                              UnlockCost=0.0 if kind == 0 and slot == 1 else money(cost * SLOT_COST_GROWTH ** (slot - 1) * scale)))
    t["TableUnlockCostsEntity"] = slots
    t["TablesEntity"] = [dict(TableType=kind, ActorSlots=seats) for kind, _, seats, _ in TABLE_SLOTS]
    staff = [(WAITER, 1), (CLEANER, 1), (CHEF, 1), (HOST, 1)]
    # Each entertainment room has its own kind of entertainer (Entertainer1 to Entertainer4).
    staff += [(ENTERTAINER1 + n, 0) for n, room in enumerate([ENT1, ENT2, ENT3, ENT4]) if room in areas]
    if DELIVERY in areas:
        staff.append((DELIVERY_WORKER, 0))
    t["AreaStaffEntity"] = [dict(StaffType=s, Tier=tier, MinStaff=start if tier == 0 else max(start, 1), MaxStaff=3 + tier,
                                 HireCost=money(100 * scale * 3 ** tier), DailyWage=money(10 * scale * 2 ** tier), CustomerCapacity=4 + 2 * tier,
                                 StartShiftAtMinute=360, EndShiftAtMinute=1320, CommuteMinutes=20)
                            for s, start in staff for tier in range(3)]
    base_id = (r if r in REGULAR else r // 10) * 100
    if r in REGULAR:
        t["MissionsEntity"], t["MissionRewardsEntity"], t["MissionRequirementsEntity"] = missions.tables(mission_plan(r, rooms, t),
            lambda tier, n: money(40 * scale * 4 ** tier * (1 + 0.15 * n)))
    # Event and chain restaurants have no missions.
    # The walks of one dining visit as the guests and waiters of the Diner's world take them: a waiter carries the meal and
    # comes back for the bill (20 s); a guest walks to the table and out, and the next one reaches it (20 s). With them a
    # day's idle income matches what a played day earns.
    t["CustomerThroughputEntity"] = [dict(WaiterWalkTimeSeconds=20.0, CleanerWalkTimeSeconds=4.0, CustomerWalkTimeSeconds=20.0,
                                          ParkingGateTimeWeight=0.5, ParkingSlotsFactor=1.0)]
    t["CustomerWalkTimesEntity"] = [dict(ToAreaType=a, DurationSeconds=float(3 + a % 5)) for a in areas]
    t["CardEffectsMappingEntity"] = card_effects_mapping(areas)
    # A renovation counts the stars within the restaurant's own tier (five a tier), so each asks for the full five;
    # the last tier has a row too, because the renovation before it reads the row of the tier it leads to.
    t["RestaurantTiersEntity"] = [dict(Tier=tier, MinStars=0 if tier == 0 else 5, UnlockTimeSeconds=0 if tier == 0 else RENOVATION_SECONDS * tier,
                                       IncomeBoostFactor=round(1 + 0.5 * tier, 2)) for tier in range(5)]
    t["InteractableComponentsEntity"] = interactable_components(r, areas)
    # Three milestones a tier, at a quarter, half and three quarters of an area's levels (the share is a fraction);
    # tier 0 keeps the ids 1..3 that stored savegames already hold.
    milestones = [(base_id + 10 * tier + m, tier, m) for tier in range(4) for m in range(1, 4)]
    t["MilestonesEntity"] = [dict(Id=i, Tier=tier) for i, tier, _ in milestones]
    t["MilestoneRequirementsEntity"] = [dict(MilestoneId=i, RequiredUpgradePercent=0.25 * m) for i, _, m in milestones]
    t["MilestoneRewardsEntity"] = [dict(MilestoneId=i, GameItemId=1, Amount=float(10 * m * (tier + 1))) for i, tier, m in milestones]
    return t


def mission_plan(r, rooms, t):
    """The restaurant's missions, from its rooms, component names, table slots and staff at each tier."""
    index = REGULAR.index(r)
    names = COMPONENT_NAMES[r]
    slots = t["TableUnlockCostsEntity"]
    staff_rows = t["AreaStaffEntity"]
    return missions.plan(index, [a for a, _, _ in rooms if a not in (DINING, OFFICE)], [a for a, _, u in rooms if not u],
                         {a: names[a] for a, _, _ in rooms if a not in (DINING, OFFICE)}, names[DINING],
                         lambda tier: sum(1 for s in slots if s["TableType"] == 0 and s["Tier"] <= tier),
                         lambda tier: max(row["MaxStaff"] for row in staff_rows if row["StaffType"] == CHEF and row["Tier"] <= tier))

# A renovation takes this long a tier.
RENOVATION_SECONDS = 600


def write(path, rows):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8", newline="\n") as f:
        f.write("[\n" + ",\n".join("  " + json.dumps(row) for row in rows) + ("\n" if rows else "") + "]\n")


def main():
    with open(os.path.join(os.path.dirname(os.path.abspath(__file__)), "tables.json"), encoding="utf-8") as f:
        catalogue = json.load(f)
    authored = global_tables()
    for name in catalogue["global"]:
        if name in HAND_WRITTEN:
            continue
        write(os.path.join(ROOT, "global", name + ".json"), authored.get(name, []))
    texts = {}
    for r in BUNDLES:
        tables = bundle_tables(r)
        if r in REGULAR:
            texts[REGULAR.index(r)] = [m[-1] for m in mission_plan(r, restaurant_rooms(r), tables)]
        for name in catalogue["bundle"]:
            write(os.path.join(ROOT, "restaurants", str(r), name + ".json"), tables.get(name, []))
    missions.write_descriptions(texts)


if __name__ == "__main__":
    main()
