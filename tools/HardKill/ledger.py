"""The reward ledger of the kill tool: readies a save for one reward and checks it after the kill.

    ledger.py base <folder>                      the purse and progress that every reward needs
    ledger.py prep <scenario> <folder> <pick>    readies the save for one reward and notes what it holds
    ledger.py check <scenario> <folder> <offset> checks the save against that note and the log from offset on

Runs only while the game is stopped: the save is never opened while the game has it. Writes values of each column's own type.
What the game's code defines (its reward types, the crates on the cards, how offline time and a win pay) comes from the pilot's
table in the folder's spots.txt; prices and contents come from the content files that the game reads.
"""

import datetime
import json
import os
import re
import sqlite3
import sys

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..")
DATA = os.path.join(ROOT, "content", "data")

CURRENCIES = {"Coins": "coins", "Gem": "gems", "ResearchPoint": "research", "Scrap": "scrap"}
IDLE_KM = 20
EVOLVING_HERO = 1
# The quest rows: the first is done and waits for its claim; the last counts hero evolutions.
QUESTS = [(0, 3, 8, 1), (1, 1, 0, 0), (2, 2, 0, 0), (3, 0, 0, 0), (4, 7, 0, 0)]
# The bundle card and the single card that are paid for in gems, and the card whose key is spent.
CRATE_SPOTS = {"crate1": "crate1", "crate5": "crate5", "cratekey": "cratekey"}


class Facts:
    """What the game's code defines, as the pilot's table (Pilot spots, kept in the save's folder by the kill tool) states it."""

    def __init__(self, folder):
        self.types, self.crates, self.win = set(), {}, {}
        with open(os.path.join(folder, "spots.txt")) as file:
            for words in (line.split() for line in file):
                if words[:1] == ["type"]:
                    self.types.add(words[2])
                elif words[:1] == ["crate"]:
                    self.crates[words[1]] = (int(words[2]), int(words[3]))
                elif words[:1] == ["owed"]:
                    self.owed_key, self.crate_source = words[1], words[2]
                elif words[:1] == ["quest-claimed"]:
                    self.claimed = int(words[1])
                elif words[:1] == ["offline"]:
                    self.offline_minutes, base, per_stretch, stretch, self.offline_key = map(int, words[1:])
                    self.offline_coins_per_minute = IDLE_KM // stretch * per_stretch + base
                elif words[:1] == ["win"]:
                    self.win[words[1]] = int(words[2])

    def crate(self, scenario):
        """The crate that a scenario's card opens, how many at once, and what the card charges in gems."""
        crate, count = self.crates[CRATE_SPOTS[scenario]]
        if scenario == "cratekey":
            return crate, count, 0
        model = next(model for model in load("crates.json")["listTreaSureModel"] if model["id"] == crate)
        return crate, count, model["x5Gem" if count > 1 else "x1Gem"]


FACTS = None


def load(*path):
    with open(os.path.join(DATA, *path)) as file:
        return json.load(file)


def ticks(moment):
    """The game clock's stored form of a local date."""
    return str((moment - datetime.datetime(1, 1, 1)) // datetime.timedelta(microseconds=1) * 10)


def connect(folder):
    return sqlite3.connect(os.path.join(folder, "gamedata2.sqlite"))


def prop(db, key, default=None):
    row = db.execute("select pValue from GamePropertyDB where pKey = ?", (key,)).fetchone()
    return row[0] if row else default


def set_prop(db, key, value):
    db.execute("insert or replace into GamePropertyDB (pKey, pValue) values (?, ?)", (key, str(value)))


def set_prefs(folder, **values):
    path = os.path.join(folder, "preferences.json")
    prefs = json.load(open(path)) if os.path.exists(path) else {}
    prefs.update(values)
    with open(path, "w") as file:
        json.dump(prefs, file, indent=2)


def holdings(db):
    """Everything a reward can add to, by name."""
    held = {}
    coins, gems, scrap, research = db.execute("select money, diamond, scrap, reSearchPoint from PlayerDataModel").fetchone()
    held.update(coins=coins, gems=gems, scrap=scrap, research=research)
    for key, value in db.execute("select pKey, pValue from GamePropertyDB where pKey like 'TreaSure.Key.%'"):
        held["key " + key.rsplit(".", 1)[1]] = int(value)
    for hero, count in db.execute("select heroID, numbCard from HeroCardModel"):
        held[f"cards of hero {hero}"] = count
    for weapon, rank, count in db.execute("select id, evolutionLevel, count(*) from ItemsDBModel group by id, evolutionLevel"):
        held[f"weapon {weapon} of rank {rank}"] = count
    for pet, rank, count in db.execute("select petID, evolutionLevel, count(*) from PetDBModel group by petID, evolutionLevel"):
        held[f"pet {pet} of rank {rank}"] = count
    for skill, count in db.execute("select id, numb from SkillItemDBModel"):
        held[f"skill item {skill}"] = count
    for perk, level in db.execute("select skillID, level from ReSearchSkillSaveModel"):
        held[f"perk {perk}"] = level
    return {name: value for name, value in held.items() if value}


def marks(db):
    """The payments and claimed marks that the rewards hang on."""
    gift, = db.execute("select gift7day from PlayerDataModel").fetchone()
    campaign, = db.execute("select progress from CampaignDataModel").fetchone()
    claims, = db.execute("select progressClaimList from IdleDataModel").fetchone()
    evolution = db.execute("select evolutionLevel from MainHeroesDBModel where charID = ?", (EVOLVING_HERO,)).fetchone()
    return {
        "purchases": [row[0] for row in db.execute("select packID from IAPStoreDBModel order by id")],
        "gift": gift,
        "gift open": prop(db, "login.canClaim"),
        "offline": prop(db, "OFFLINE_REWARD"),
        "campaign": campaign,
        "distance": [int(value) for value in (claims or "").split("/") if value],
        "quests": {row[0]: [row[1], row[2]] for row in db.execute("select questID, currentValue, status from DailyQuestDBModel")},
        "evolution": evolution[0] if evolution else 0,
        "opened": {key.rsplit(".", 1)[1]: int(value)
                   for key, value in db.execute("select pKey, pValue from GamePropertyDB where pKey like 'TreaSure.Open.%'")},
    }


def weapon_ranks(weapon):
    return next((len(item["evolutionList"]) for item in load("weapons.json")["listItemModel"] if item["itemID"] == weapon), 1)


def add(into, kind, count, item=-1, rank=1):
    """What one reward adds, as the game grants it."""
    count = max(1, count)
    if kind not in FACTS.types:
        sys.exit(f"the game has no reward type {kind}")
    if kind in CURRENCIES:
        name = CURRENCIES[kind]
    elif kind == "ItemWeapon":
        name = f"weapon {item} of rank {min(max(rank, 1), weapon_ranks(item))}"
    elif kind in ("LootBox", "Treasure"):
        name = f"key {item}"
    elif kind == "HeroCard":
        name = f"cards of hero {item}"
    elif kind == "SkillItem":
        name = f"skill item {item}"
    elif kind == "Pet":
        name = f"pet {item} of rank {max(rank, 1)}"
    elif kind == "ResearchSkill":
        name, count = f"perk {item}", 1
    else:
        return
    into[name] = into.get(name, 0) + count


def add_items(into, items):
    for item in items:
        add(into, item["bonusItemTypes"], item.get("numbItems", 0), item.get("itemID", -1), item.get("itemRank", 1))


def owed(folder, offset, source):
    """The rewards that the game wrote as owed, from the log's given byte on."""
    pattern = re.compile(r"Checkpoint => Rewards owed (\S+) \((\w+)\): (.*)$")
    found = []
    with open(os.path.join(folder, "roadhold.log"), "rb") as file:
        file.seek(offset)
        for line in file.read().decode(errors="replace").splitlines():
            if (match := pattern.search(line)) and match[2] == source:
                items = [part.split() for part in match[3].split(";") if part.strip()]
                found.append((match[1], [(kind, int(count), int(item), int(rank)) for kind, count, item, rank in items]))
    return found


def base(folder):
    db = connect(folder)
    db.execute("update PlayerDataModel set diamond = 1000000, money = 5e7, scrap = 5e6")
    db.execute("update CampaignDataModel set progress = 10, highestProgress = 10, wave = 0")
    db.execute("update MainHeroesDBModel set level = 120")
    set_prop(db, "ALLOW_TUT", 0)
    for (key,) in db.execute("select pKey from GamePropertyDB where pKey like 'Tutorial_%'").fetchall():
        set_prop(db, key, 1)
    db.commit()
    # Crates reveal one item after another without a tap.
    set_prefs(folder, **{"loot.open.auto": "1"})


def prep(scenario, folder, pick):
    db = connect(folder)
    now = datetime.datetime.now()
    # Today's play, no gift waiting, no time away, a purse that never runs short.
    db.execute("update PlayerDataModel set lastTimePlay = ?, diamond = max(diamond, 100000)", (ticks(now),))
    db.execute("update CampaignDataModel set progress = 10, highestProgress = max(highestProgress, 10), wave = 0")
    set_prop(db, "login.canClaim", 0)
    set_prop(db, "OFFLINE_REWARD", ticks(now))
    db.execute("delete from DailyQuestDBModel")
    db.executemany("insert into DailyQuestDBModel (questID, configID, currentValue, status) values (?, ?, ?, ?)", QUESTS)
    mode = "Campaign"
    note = {}
    if scenario == "pack":
        db.execute("delete from IAPStoreDBModel")
    elif scenario == "cratekey":
        set_prop(db, f"TreaSure.Key.{FACTS.crate(scenario)[0]}", 1)
    elif scenario == "win":
        # The first level, which a strong hero wins in two minutes.
        db.execute("update CampaignDataModel set progress = 1")
    elif scenario in ("offline", "distance"):
        mode = "Idle"
        db.execute("update IdleDataModel set progress = ?, highestProgress = ?, wave = 0, progressClaimList = ''", (IDLE_KM, IDLE_KM))
        if scenario == "offline":
            set_prop(db, "OFFLINE_REWARD", ticks(now - datetime.timedelta(minutes=FACTS.offline_minutes + 60)))
    elif scenario in ("gift7", "giftlist"):
        # Any day of the 7-day popup after the second, or of the list after the seventh.
        gift = 2 + pick % 5 if scenario == "gift7" else 7 + pick % (len(load("shop", "gifts.json")["listDailyBonusModel"]) - 11)
        db.execute("update PlayerDataModel set gift7day = ?", (gift,))
        set_prop(db, "login.canClaim", 1)
    elif scenario == "evolve":
        db.execute("update MainHeroesDBModel set evolutionLevel = 1 where charID = ?", (EVOLVING_HERO,))
        db.execute("insert or replace into HeroCardModel (heroID, numbCard) values (?, ?)", (EVOLVING_HERO, 25))
    db.commit()
    set_prefs(folder, last_mode_played=mode)
    note.update(holdings=holdings(db), marks=marks(db))
    with open(os.path.join(folder, "before.json"), "w") as file:
        json.dump(note, file)


def expected(scenario, before, after, folder, offset):
    """Whether the reward was paid for or claimed, and what it then adds; or a breach's text."""
    was, now = before["marks"], after["marks"]
    reward = {}
    if scenario == "pack":
        bought = now["purchases"][len(was["purchases"]):]
        if not bought:
            return False, reward
        for pack_id in bought:
            pack = next(pack for pack in load("packs.json")["listInAppModel"] if pack["packID"] == pack_id)
            for kind, field in (("Gem", "gem"), ("Coins", "coins"), ("Scrap", "scrap"), ("ResearchPoint", "reSearchPoint")):
                if pack.get(field, 0) > 0:
                    add(reward, kind, pack[field])
            if pack.get("itemBonus"):
                add_items(reward, pack["listBonusItems"])
        return True, reward
    if scenario in CRATE_SPOTS:
        crate, count, cost = FACTS.crate(scenario)
        opened = now["opened"].get(str(crate), 0) - was["opened"].get(str(crate), 0)
        spent = was_spent(before, after, scenario)
        if not opened and not spent:
            return False, reward
        if opened != count:
            return f"{opened} openings of crate {crate} are on record for a payment of {count}", None
        tickets = owed(folder, offset, FACTS.crate_source)
        if not tickets:
            return f"crate {crate} was paid for and opened {opened} times, and the log names no rewards owed for it", None
        if scenario == "cratekey":
            reward[f"key {crate}"] = -count
        else:
            reward["gems"] = -cost
        for _, items in tickets:
            for kind, amount, item, rank in items:
                add(reward, kind, amount, item, rank)
        return True, reward
    if scenario == "win":
        if now["campaign"] == was["campaign"]:
            return False, reward
        level = load("..", "levels", "level_01.json")
        for kind, amount in FACTS.win.items():
            add(reward, kind, amount)
        for kind, item, field in (("HeroCard", "heroID", "numbHeroCard"), ("SkillItem", "skillItemID", "numbSkillItem")):
            if level.get(item, 0) > 0 and level.get(field, 0) > 0:
                add(reward, kind, level[field], level[item])
        if level.get("itemID", 0) > 0:
            add(reward, "ItemWeapon", 1, level["itemID"])
        if level.get("treasureKey", 0) > 0:
            add(reward, "Treasure", level["treasureKey"], 1)
        return True, reward
    if scenario == "offline":
        if now["offline"] == was["offline"]:
            return False, reward
        add(reward, "Coins", FACTS.offline_coins_per_minute * FACTS.offline_minutes)
        add(reward, "Scrap", FACTS.offline_minutes)
        add(reward, "Treasure", 1, FACTS.offline_key)
        return True, reward
    if scenario == "distance":
        claimed = now["distance"][len(was["distance"]):]
        if not claimed:
            return False, reward
        merged = []
        for row in load("shop", "distance_rewards.json")["configList"]:
            if row["require"] in claimed:
                merge(merged, row["reward"])
        for kind, item, amount, rank in merged:
            add(reward, kind, amount, item, rank)
        return True, reward
    if scenario in ("gift7", "giftlist"):
        if now["gift"] == was["gift"] and now["gift open"] == was["gift open"]:
            return False, reward
        if now["gift"] != was["gift"] + 1 or now["gift open"] != "0":
            return f"the gift count went from {was['gift']} to {now['gift']} and today's gift is open: {now['gift open']}", None
        add_items(reward, load("shop", "gifts.json")["listDailyBonusModel"][was["gift"]]["listBonusItem"])
        return True, reward
    if scenario == "quest":
        if now["quests"]["0"][1] != FACTS.claimed:
            return False, reward
        add(reward, "Gem", load("shop", "quests.json")["questList"][QUESTS[0][1]]["cashReward"])
        return True, reward
    if scenario == "evolve":
        counted = now["quests"]["4"][0] - was["quests"]["4"][0]
        if now["evolution"] == was["evolution"]:
            if counted:
                return "the evolve quest counted an evolution that the hero does not have", None
            return False, reward
        if counted != 1:
            return f"the hero evolved to rank {now['evolution']} and the evolve quest counted {counted}", None
        need = load("heroes.json")
        need = next(hero for hero in need["listCharacters"] if hero["charID"] == EVOLVING_HERO)["evolutionList"]
        reward[f"cards of hero {EVOLVING_HERO}"] = -need[now["evolution"] - 1]["numbCardEvolution"]
        return True, reward
    raise SystemExit(f"no scenario {scenario}")


def was_spent(before, after, scenario):
    if scenario == "cratekey":
        key = f"key {FACTS.crate(scenario)[0]}"
        return after["holdings"].get(key, 0) < before["holdings"].get(key, 0)
    return after["holdings"].get("gems", 0) < before["holdings"].get("gems", 0)


def merge(merged, reward):
    """Claim-all's list: a row adds to the first entry of its type when that entry has no id or the same one."""
    kind = {"Gem": "Gem", "HeroCard": "HeroCard", "Coin": "Coins", "ItemWeapon": "ItemWeapon", "TreasureBox": "Treasure"}.get(
        reward["type"], "Gem")
    values = reward["valueList"]
    item, amount, rank = (-1, values[0], 1) if kind in ("Gem", "Coins") else (values[0], values[1], values[2] if len(values) > 2 else 1)
    first = next((entry for entry in merged if entry[0] == kind), None)
    if first and (first[1] == -1 or first[1] == values[0]):
        first[2] += amount
    else:
        merged.append([kind, item, amount, rank])


def check(scenario, folder, offset):
    db = connect(folder)
    result = db.execute("pragma integrity_check").fetchone()[0]
    if result != "ok":
        sys.exit(f"the integrity check says: {result}")
    with open(os.path.join(folder, "before.json")) as file:
        before = json.load(file)
    after = {"holdings": holdings(db), "marks": json.loads(json.dumps(marks(db)))}
    paid, reward = expected(scenario, before, after, folder, offset)
    if reward is None:
        sys.exit(paid)
    # A fight earns coins and boss points along the way; they are no reward of the claim.
    ignored = {"coins"} if scenario == "win" else set()
    names = (set(before["holdings"]) | set(after["holdings"]) | set(reward)) - ignored
    wrong = []
    for name in sorted(names):
        gained = after["holdings"].get(name, 0) - before["holdings"].get(name, 0)
        owed_here = reward.get(name, 0) if paid else 0
        if abs(gained - owed_here) > 1e-6:
            wrong.append(f"{name} {fmt(gained)} where {fmt(owed_here)} was owed")
    if wrong:
        what = "paid for or claimed" if paid else "neither paid for nor claimed"
        sys.exit(f"the {scenario} was {what}, yet {', '.join(wrong)}")
    print("paid" if paid else "unpaid")


def fmt(value):
    return f"{value:+g}"


if __name__ == "__main__":
    verb = sys.argv[1]
    FACTS = Facts(sys.argv[2] if verb == "base" else sys.argv[3])
    if verb == "base":
        base(sys.argv[2])
    elif verb == "prep":
        prep(sys.argv[2], sys.argv[3], int(sys.argv[4]))
    elif verb == "check":
        check(sys.argv[2], sys.argv[3], int(sys.argv[4]))
    else:
        sys.exit(f"no verb {verb}")
