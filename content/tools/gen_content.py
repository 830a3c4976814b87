#!/usr/bin/env python3
"""Writes the template files under content/ from the tables below.

Run from anywhere:  python3 content/tools/gen_content.py
The JSON files it writes are the content the game loads; this script is only a convenience for the
repetitive parts (picture lists, level tiers, the ultimate arts). Hand edits to the JSON are fine as
long as this script is updated too, or not run again.

Rules kept here (see content/README.md): ids never change once shipped; new boss templates are only
appended to the end of their area folder; picture variants are never shared between templates of
one kind, except that a forging aid shows the pictures of the divine weapon or treasure armour it forges.
"""
import json
import os

ROOT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))

# ---------------------------------------------------------------- pictures

_next_variant = {}


def pics(category, kind, count):
    """A fresh range of `count` variants of one picture kind."""
    key = (category, kind)
    start = _next_variant.get(key, 0)
    _next_variant[key] = start + count
    return [f"{category}/{kind}/{start + i}" for i in range(count)]


def pics_cycle(category, kinds, count):
    """`count` pictures cycling through several kinds (for collections of mixed kinds)."""
    out = []
    for i in range(count):
        out.extend(pics(category, kinds[i % len(kinds)], 1))
    return out


# ---------------------------------------------------------------- output

FIELD_ORDER_WU = ["Hao", "Lei", "PanDing", "Dengji", "Miaoshu", "MingQian", "MingZhong", "MingHou",
                  "TubiaoZhiLie", "TutexieZhiLie", "TuZuLie", "DiePan", "XuWei", "XuShu", "Xue", "Gongji",
                  "Fangyu", "BaogeLiang", "Jiqiao", "Gangqi", "Shenfa", "Neiqi", "Jingyan", "Mingjin", "Anjin",
                  "Shixue", "Shanji", "Gailv", "Yisu", "Gongsu", "ZhuangheWei", "JiheWei", "ChushouPan",
                  "GoumaiPan", "Huobi"]
FIELD_ORDER_GUAI = ["Hao", "Dengji", "Lei", "PanDing", "Gongji", "Fangyu", "JishaShiBi", "GuaiJishaXueBi", "Xue",
                    "Gongsu", "Jiqiao", "Gangqi", "Shenfa", "Neiqi", "Jingyan", "MingQian", "MingZhong", "MingHou",
                    "YangTuZhiLie", "WuYangLie", "WuBaolvLie"]


def dump_templates(path, templates, order):
    """One field per line, lists on one line: easy to read and to diff."""
    lines = ["["]
    for ti, t in enumerate(templates):
        lines.append("  {")
        keys = [k for k in order if k in t]
        unknown = set(t) - set(order)
        assert not unknown, unknown
        for ki, k in enumerate(keys):
            comma = "," if ki < len(keys) - 1 else ""
            lines.append(f"    {json.dumps(k)}: {json.dumps(t[k], ensure_ascii=False)}{comma}")
        lines.append("  }" + ("," if ti < len(templates) - 1 else ""))
    lines.append("]")
    write(path, "\n".join(lines) + "\n")


def write(path, text):
    full = os.path.join(ROOT, path)
    os.makedirs(os.path.dirname(full), exist_ok=True)
    with open(full, "w", encoding="utf-8", newline="\n") as f:
        f.write(text)


def wu(hao, qian, zhong, hou, icons, **kw):
    t = {"Hao": hao, "MingQian": qian, "MingZhong": zhong, "MingHou": hou, "TubiaoZhiLie": icons}
    t.update(kw)
    return t


# ---------------------------------------------------------------- items

LEVEL_PICS = 40  # equipment, food, materials: the picture index follows the item's level
FOOD_PICS = 30

items = {}


def add(file, t):
    items.setdefault(file, []).append(t)


# Acceleration items: kind 1 banks 60 ticks, kind 2 banks 6.
add("0010-jiasu", wu(1, [""], [""], ["乾坤沙漏"], pics("item", "charm", 1), DiePan=True,
                    Miaoshu="使用后获得六十次时间加速"))
add("0010-jiasu", wu(2, [""], [""], ["一炷香"], pics("item", "charm", 1), DiePan=True,
                    Miaoshu="使用后获得六次时间加速"))

# Food: recovery per second grows with the level, portions with the grade (Jingyan is the base).
FOODS = [
    (1001, ["白面", "杂粮", "糯米", "荞麦"], ["馒头", "烧饼", "包子", "炊饼"], 10),
    (1002, ["红烧", "清炖", "酱香", "卤"], ["肉", "排骨", "蹄髈", "牛肉"], 12),
    (1003, ["清蒸", "糖醋", "红烧", "干煎"], ["鲤鱼", "鲈鱼", "鳜鱼", "草鱼"], 12),
    (1004, ["老鸡", "莲藕", "山菌", "人参"], ["汤", "羹", "炖盅"], 15),
    (1005, ["桂花", "枣泥", "绿豆", "芝麻"], ["糕", "酥", "饼", "团子"], 8),
    (1006, ["八宝", "龙凤", "玉液", "金丝"], ["珍馐", "宴", "佳肴"], 20),
]
for hao, qian, hou, jingyan in FOODS:
    add("0100-shiwu", wu(hao, qian, [""], hou, pics("item", "dish", FOOD_PICS), Jingyan=jingyan))

# Drinks: the critical bonus follows the grade, one picture per grade 0..12.
DRINKS = [
    (2001, "wine", ["女儿红", "竹叶青", "烧刀子", "杏花村"], ["酒", "佳酿"], 10),
    (2002, "tea", ["龙井", "碧螺", "普洱", "毛尖"], ["茶", "香茗"], 12),
    (2003, "wine", ["虎骨", "蛇胆", "人参", "鹿茸"], ["药酒", "补酒"], 8),
]
for hao, kind, qian, hou, jingyan in DRINKS:
    add("0200-yinpin", wu(hao, qian, [""], hou, pics("item", kind, 13), Jingyan=jingyan))

# Pet food by weight (4001..4099), spirit food (4101..4109) and the bodhi leaf (4110..4119).
for hao, qian, hou in [
    (4001, ["新鲜", "肥美", "上等"], ["肉骨头", "生肉", "兽肉"]),
    (4002, ["饱满", "金黄", "上等"], ["谷粒", "黍米", "豆粕"]),
    (4003, ["鲜活", "肥嫩", "上等"], ["小鱼", "虾米", "河蚌"]),
]:
    add("0400-chongshi", wu(hao, qian, [""], hou, pics("item", "petfood", FOOD_PICS), DiePan=False))
add("0400-chongshi", wu(4101, ["朱", "青", "紫", "金"], ["灵"], ["果", "实"], pics("item", "herb", FOOD_PICS),
                       Miaoshu="宠物食用后增长内丹灵力"))
add("0400-chongshi", wu(4102, ["聚灵", "养元", "培元"], [""], ["丹", "丸"], pics("item", "pill", FOOD_PICS),
                       Miaoshu="宠物食用后增长内丹灵力"))
add("0400-chongshi", wu(4110, ["菩提"], [""], ["叶"], pics("item", "herb", 10)))

# Divine weapons and treasure armour first, so that the forging aids can show the pictures of what they forge.
DIVINE = 40
shenbing_icons = pics_cycle("item", ["sword", "sabre", "spear", "staff", "bow"], DIVINE)
shenbing_worn = pics("worn", "weapon", DIVINE)
baojia_nan_icons = pics("item", "armour", DIVINE)
baojia_nan_worn = pics("worn", "male-clothes", DIVINE)
baojia_nv_icons = pics("item", "armour", DIVINE)
baojia_nv_worn = pics("worn", "female-clothes", DIVINE)

# Forging aids: the picture index chosen when one drops is the divine weapon or treasure armour it forges.
add("0500-duanzao", wu(5001, ["上古", "失传", "秘藏"], [""], ["神兵图谱", "铸兵图"], shenbing_icons,
                      Miaoshu="放入兵器锻造炉，可铸神兵"))
add("0500-duanzao", wu(5002, ["残缺", "泛黄"], [""], ["铸剑残卷", "兵谱"], shenbing_icons[:20],
                      Miaoshu="放入兵器锻造炉，可铸神兵"))
# 6001's icons are swapped for the treasure armour of the hero's gender when play starts.
add("0500-duanzao", wu(6001, ["上古", "失传", "秘藏"], [""], ["宝甲图谱", "织甲图"], baojia_nan_icons,
                      Miaoshu="放入衣物锻造炉，可制宝甲"))
add("0500-duanzao", wu(6002, ["残缺", "泛黄"], [""], ["宝甲残卷", "甲谱"], baojia_nan_icons[:20],
                      Miaoshu="放入衣物锻造炉，可制宝甲"))

# Forging materials: weapon (Gongji), clothing (Fangyu), monster-bound (four secondary attributes).
add("0700-cailiao", wu(7001, ["精", "百炼", "寒", "玄"], [""], ["铁", "钢", "铜"], pics("item", "ore", LEVEL_PICS)))
add("0700-cailiao", wu(7002, ["乌", "赤", "陨"], [""], ["金", "晶石"], pics("item", "ore", LEVEL_PICS), Gongji=1))
add("0700-cailiao", wu(7101, ["柔韧", "坚韧", "上等"], [""], ["兽皮", "皮革"], pics("item", "hide", LEVEL_PICS)))
add("0700-cailiao", wu(7102, ["天蚕", "冰蚕", "火浣"], [""], ["丝", "锦"], pics("item", "hide", LEVEL_PICS), Fangyu=1))
add("0700-cailiao", wu(7201, ["兽", "妖"], [""], ["骨", "牙", "角"], pics("item", "hide", LEVEL_PICS),
                      Jiqiao=5, Gangqi=5, Shenfa=5, Neiqi=5))
add("0700-cailiao", wu(7202, ["千年", "万年"], [""], ["妖丹", "灵晶"], pics("item", "pill", LEVEL_PICS),
                      Jiqiao=12, Gangqi=12, Shenfa=12, Neiqi=12))


def equip(file, hao, lei, qian, hou, icons, worn=None, **kw):
    add(file, wu(hao, qian, [""], hou, icons, TutexieZhiLie=worn if worn is not None else list(icons), Lei=lei, **kw))


# Clothing (slot 0): 10001 is the male clothing and 10501 the female; a female hero gets 10501.
YIFU_QIAN = ["粗布", "棉布", "锦缎", "皮"]
YIFU_HOU = ["衣", "袍", "短褂", "长衫"]
equip("1000-yifu", 10001, 0, YIFU_QIAN, YIFU_HOU, pics("item", "robe", LEVEL_PICS),
      pics("worn", "male-clothes", LEVEL_PICS), Gangqi=10, Shenfa=5)
equip("1000-yifu", 10251, 0, ["玄天", "紫霞", "金丝"], ["宝甲"], baojia_nan_icons, baojia_nan_worn,
      Gangqi=30, Shenfa=20, Jiqiao=10, Neiqi=10)
equip("1000-yifu", 10501, 0, YIFU_QIAN, ["裙", "罗衫", "襦裙", "长衫"], pics("item", "robe", LEVEL_PICS),
      pics("worn", "female-clothes", LEVEL_PICS), Gangqi=10, Shenfa=5)
equip("1000-yifu", 10751, 0, ["玄天", "紫霞", "金丝"], ["宝甲"], baojia_nv_icons, baojia_nv_worn,
      Gangqi=30, Shenfa=20, Jiqiao=10, Neiqi=10)

# Weapons (slot 1): 11001 is also the weapon forge's placeholder; 11501 the divine weapon.
for hao, kind, qian, hou, bias in [
    (11001, "sword", ["铁", "青钢", "松纹", "龙泉"], ["剑", "长剑", "宝剑"], {"Jiqiao": 10, "Shenfa": 10}),
    (11002, "sabre", ["朴", "雁翎", "鬼头", "环首"], ["刀", "大刀", "宝刀"], {"Gangqi": 10, "Neiqi": 10}),
    (11003, "spear", ["白蜡", "红缨", "梨花", "虎头"], ["枪", "长枪"], {"Shenfa": 15, "Gangqi": 5}),
    (11004, "staff", ["齐眉", "熟铜", "镔铁", "盘龙"], ["棍", "棒"], {"Gangqi": 15, "Jiqiao": 5}),
    (11005, "bow", ["桑木", "牛角", "铁胎", "射雕"], ["弓", "长弓"], {"Jiqiao": 15, "Shenfa": 5}),
]:
    equip("1100-wuqi", hao, 1, qian, hou, pics("item", kind, LEVEL_PICS), pics("worn", "weapon", LEVEL_PICS), **bias)
equip("1100-wuqi", 11501, 1, ["上古"], ["神兵"], shenbing_icons, shenbing_worn,
      Jiqiao=30, Gangqi=30, Shenfa=30, Neiqi=30)

# Head (slot 2), rings (slots 3 and 4), boots (slots 5 and 6), amulets (slot 7). Gongji (and Fangyu for
# amulets) of these templates shifts the level their main value is computed at.
for file, hao, lei, kind, qian, hou, kw in [
    ("1200-toudai", 12001, 2, "helmet", ["布", "铁", "铜", "皮"], ["冠", "盔", "巾"], {"Neiqi": 10}),
    ("1200-toudai", 12002, 2, "helmet", ["束发", "紫金", "嵌玉"], ["冠", "盔"], {"Gongji": 1, "Neiqi": 20}),
    ("1300-jiezhi", 13001, 3, "ring", ["铜", "银", "金", "翡翠"], ["戒指", "指环", "扳指"], {"Jiqiao": 10}),
    ("1300-jiezhi", 13002, 3, "ring", ["玄铁", "血玉", "龙纹"], ["戒指", "扳指"], {"Gongji": 1, "Jiqiao": 20}),
    ("1500-xiezi", 15001, 5, "boots", ["布", "皮", "快", "踏云"], ["靴", "履"], {"Shenfa": 10}),
    ("1500-xiezi", 15002, 5, "boots", ["千里", "追风", "登萍"], ["靴", "履"], {"Gongji": 1, "Shenfa": 20}),
    ("1700-hufu", 17001, 7, "amulet", ["平安", "护身", "开光", "玉"], ["符", "坠", "佩"], {"Gangqi": 10}),
    ("1700-hufu", 17002, 7, "amulet", ["辟邪", "镇魂", "龙鳞"], ["符", "佩"], {"Fangyu": 1, "Gangqi": 20}),
]:
    equip(file, hao, lei, qian, hou, pics("item", kind, LEVEL_PICS), **kw)

# Skill books: the band is the damage kind (Lei 0 overt force, 1 flash strike, 2 bloodthirst,
# 3 covert force); the picture index is the level tier (level / 6).
SKILL_PICS = 10
for hao, qian, hou, kw in [
    (20001, ["太祖", "罗汉", "伏虎", "开山"], ["拳", "拳法"], {"Jiqiao": 5, "Mingjin": 0.05}),
    (20002, ["铁砂", "大力", "推山", "排云"], ["掌", "掌法"], {"Jiqiao": 8, "Mingjin": 0.08}),
    (20003, ["青锋", "流云", "落英", "追风"], ["剑法", "剑诀"], {"Jiqiao": 12, "Mingjin": 0.1}),
    (20004, ["破风", "断岳", "狂沙"], ["刀法", "刀诀"], {"Jiqiao": 10, "Mingjin": 0.12}),
    (21001, ["踏雪", "凌波", "飞燕", "游龙"], ["步", "身法"], {"Shenfa": 8}),
    (21002, ["连环", "穿林", "回风"], ["腿", "腿法"], {"Shenfa": 12}),
    (21003, ["千手", "漫天", "飞花"], ["暗器", "镖法"], {"Shenfa": 10}),
    (22001, ["血手", "噬魂", "饮血"], ["爪", "功"], {"Gangqi": 8}),
    (22002, ["修罗", "血煞", "赤练"], ["刀", "诀"], {"Gangqi": 12}),
    (22003, ["吸星", "化血", "夺魄"], ["大法", "功"], {"Gangqi": 10}),
    (23001, ["易筋", "洗髓", "混元", "太玄"], ["经", "功"], {}),
    (23002, ["九转", "归元", "紫霞"], ["心法", "神功"], {}),
    (23003, ["无相", "般若", "玄冥"], ["掌", "指"], {}),
]:
    lei = hao // 1000 - 20
    add("2000-jishu", wu(hao, qian, [""], hou, pics("item", "manual", SKILL_PICS), Lei=lei, **kw))

# Ultimate arts 24001..: monster 52002 of level v drops 24001 + v first, so there is one art per level
# it can reach. Each has a fixed name, grade (Jingyan) and level (Dengji); Lei picks the damage kind.
JUEXUE = 100
JUEXUE_QIAN = ["天罡", "玄冥", "太虚", "九霄", "紫阳", "寒冰", "烈焰", "苍龙", "无极", "幽冥"]
JUEXUE_HOU = [
    ["神拳", "破天掌", "开碑手", "断岳刀"],
    ["幻影步", "流星剑", "分光掠影", "千幻手"],
    ["噬血爪", "修罗刀", "血影掌", "夺命指"],
    ["化功大法", "归元神功", "混元功", "玄功"],
]
for i in range(JUEXUE):
    lei = i % 4
    n = i // 4
    name = JUEXUE_QIAN[n % len(JUEXUE_QIAN)] + JUEXUE_HOU[lei][n // len(JUEXUE_QIAN)]
    grade = min(3 + i // 10, 12)
    kw = {"Lei": lei, "Dengji": i + 1, "Jingyan": grade, "Gailv": round(0.05 + 0.01 * (i % 10), 2)}
    attr = 20 + 8 * i
    if lei == 0:
        kw.update(Mingjin=10 + i, Jiqiao=attr)
    elif lei == 1:
        kw.update(Shanji=10 + i, Shenfa=attr, ZhuangheWei=3 + (i // 25))
    elif lei == 2:
        kw.update(Shixue=10 + i, Gangqi=attr)
    else:
        kw.update(Anjin=10 + i, Neiqi=attr)
    add("2400-juexue", wu(24001 + i, [""], [""], [name], pics("item", "scroll", 1), **kw))

for file, templates in items.items():
    dump_templates(f"Wu/{file}.json", templates, FIELD_ORDER_WU)

# ---------------------------------------------------------------- monsters

# Drop tables: (item id, 1-in-n rate).
DROP_FOOD = [(1001, 10), (1002, 14), (1003, 14), (1004, 20), (1005, 16), (2001, 25), (2002, 25)]
DROP_PET = [(4001, 20), (4002, 24), (4003, 24)]
DROP_MAT = [(7001, 30), (7101, 30), (7201, 45)]
DROP_EQUIP = [(10001, 40), (11001, 60), (11002, 60), (11003, 70), (11004, 70), (11005, 80), (12001, 70),
              (13001, 80), (15001, 70), (17001, 80)]
DROP_EQUIP2 = [(12002, 90), (13002, 100), (15002, 90), (17002, 100), (7002, 60), (7102, 60), (7202, 120)]
DROP_SKILL = {
    1: [(20001, 150), (20002, 180), (22001, 200)],
    2: [(21001, 150), (21002, 180), (22002, 200)],
    3: [(20003, 150), (21003, 180), (23002, 220)],
    4: [(23001, 150), (23003, 180), (22003, 200)],
    5: [(20004, 150), (21001, 180), (23001, 200)],
}
DROP_SPIRIT = [(4101, 60), (4102, 90), (4110, 250), (2003, 40)]
DROP_RARE = [(5001, 400), (5002, 250), (6001, 400), (6002, 250), (2, 60), (1, 300)]
DROP_BOSS = [(5001, 40), (5002, 25), (6001, 40), (6002, 25), (2, 6), (1, 20), (1006, 10)]


def drops(*tables, scale=1.0):
    out = {}
    for table in tables:
        for hao, rate in table:
            out[hao] = max(1, int(rate * scale))
    return list(out.keys()), list(out.values())


MONSTER_FAMILY = {1: "Gangqi", 2: "Shenfa", 3: "Jiqiao", 4: "Neiqi", 5: None}


def guai(hao, qian, zhong, hou, pictures, family, dengji, gongji, fangyu, jisha, gongsu, bias, jingyan, droplist):
    wuhao, baolv = droplist
    attrs = {"Jiqiao": 0, "Gangqi": 0, "Shenfa": 0, "Neiqi": 0}
    if family and MONSTER_FAMILY.get(family):
        attrs[MONSTER_FAMILY[family]] = bias
    else:
        attrs = {k: bias // 2 for k in attrs}
    t = {"Hao": hao, "Dengji": dengji, "Gongji": gongji, "Fangyu": fangyu, "JishaShiBi": jisha,
         "GuaiJishaXueBi": 1, "Gongsu": gongsu}
    t.update({k: v for k, v in attrs.items() if v})
    t.update({"Jingyan": jingyan, "MingQian": qian, "MingZhong": zhong, "MingHou": hou, "YangTuZhiLie": pictures,
              "WuYangLie": wuhao, "WuBaolvLie": baolv})
    return t


monsters = {}


def madd(folder, file, t):
    monsters.setdefault((folder, file), []).append(t)


XG = "Guai/Xiaoguai"
JY = "Guai/Jingying"
DL = "Guai/Boss/5道路"

ORDINARY = lambda fam: drops(DROP_FOOD, DROP_PET, DROP_MAT, DROP_EQUIP, DROP_SKILL[fam], DROP_SPIRIT, scale=2.5)
ELITE = lambda fam: drops(DROP_FOOD, DROP_PET, DROP_MAT, DROP_EQUIP, DROP_EQUIP2, DROP_SKILL[fam], DROP_SPIRIT,
                          DROP_RARE, scale=1.5)
BOSS = lambda fam: drops(DROP_FOOD, DROP_MAT, DROP_EQUIP, DROP_EQUIP2, DROP_SKILL[fam], DROP_SPIRIT, DROP_BOSS,
                         scale=0.6)

# Forest (terrain 110): the gentlest monsters, the ones around the start. 10001 is also the first pet
# and the standard monster of the offline settlement there.
madd(XG, "010-shanlin", guai(10001, ["雪尾", "赤毛", "银耳", "花斑"], ["小", "", "幼"], ["灵狐", "狐狸"],
                            pics("monster", "beast", 12), 1, 0, -2, -30, 0.8, 2.8, 5, 2, ORDINARY(1)))
madd(XG, "010-shanlin", guai(10002, ["灰毛", "独眼", "瘦", "饿"], ["", "老"], ["野狼", "豺狼"],
                            pics("monster", "beast", 8), 1, 0, -2, -28, 0.9, 2.6, 8, 2, ORDINARY(1)))
madd(XG, "010-shanlin", guai(10003, ["獠牙", "黑鬃", "花皮"], ["", "大"], ["野猪", "山猪"],
                            pics("monster", "beast", 8), 1, 0, -1, -25, 1.0, 3.0, 12, 3, ORDINARY(1)))
madd(XG, "010-shanlin", guai(10004, ["金睛", "斑纹", "黄"], ["", "小"], ["山猫", "野猫"],
                            pics("monster", "beast", 8), 1, 0, -1, -30, 0.8, 2.2, 6, 2, ORDINARY(1)))
madd(XG, "010-shanlin", guai(11001, ["瘦", "癞皮", "黄"], ["", "老"], ["野狗", "土狗"],
                            pics("monster", "beast", 6), 1, 0, -2, -32, 0.6, 3.0, 4, 1, ORDINARY(1)))

# Swamp (terrain 120): a level floor of 1; agile, poisonous things.
madd(XG, "020-zhaoze", guai(20001, ["青", "花", "竹叶", "金环"], ["", "小"], ["毒蛇", "水蛇"],
                           pics("monster", "serpent", 8), 2, 0, -1, -20, 1.0, 2.2, 12, 3, ORDINARY(2)))
madd(XG, "020-zhaoze", guai(20002, ["赤", "墨", "肥"], ["", "大"], ["水蛭", "蚂蟥"],
                           pics("monster", "insect", 8), 2, 0, -1, -25, 0.9, 2.4, 10, 3, ORDINARY(2)))
madd(XG, "020-zhaoze", guai(20003, ["毒", "红尾", "黑"], ["", "巨"], ["蝎子", "蜈蚣"],
                           pics("monster", "insect", 8), 2, 0, 0, -18, 1.0, 2.0, 15, 3, ORDINARY(2)))
madd(XG, "020-zhaoze", guai(20004, ["泥", "灰背", "老"], ["", "大"], ["鳄鱼", "鼍"],
                           pics("monster", "serpent", 8), 2, 0, 0, -15, 1.2, 2.8, 15, 4, ORDINARY(2)))

# Fairyland cliffs (terrain 140) and tombs (terrain 130): one template with at least 20 pictures
# leads each pool, since their locations draw 20 distinct pictures of it.
madd(XG, "030-xianjing", guai(30001, ["白羽", "丹顶", "青翎", "紫冠"], ["", "灵"], ["仙鹤", "鹤"],
                             pics("monster", "bird", 24), 3, 1, 0, -12, 1.1, 1.8, 18, 4, ORDINARY(3)))
madd(XG, "040-lingmu", guai(40001, ["枯", "残", "腐", "白"], ["", "老"], ["骷髅", "白骨"],
                           pics("monster", "ghost", 24), 4, 2, 1, -8, 1.2, 1.9, 20, 5, ORDINARY(4)))

# Elites: one per terrain, a level higher, harder and with better drops.
madd(JY, "010-shanlin", guai(10101, ["黑", "棕", "人立"], ["", "巨"], ["熊罴", "黑熊"],
                            pics("monster", "beast", 8), 1, 0, -1, -25, 1.5, 3.0, 25, 8, ELITE(1)))
madd(JY, "020-zhaoze", guai(20101, ["乌", "水", "百年"], ["", "巨"], ["蟒", "蟒蛇"],
                           pics("monster", "serpent", 8), 2, 1, 1, -10, 1.5, 2.4, 30, 8, ELITE(2)))
madd(JY, "030-xianjing", guai(30101, ["金羽", "铁喙", "凌霄"], ["", "神"], ["金雕", "苍鹰"],
                             pics("monster", "bird", 24), 3, 2, 1, -5, 1.5, 1.8, 35, 10, ELITE(3)))
madd(JY, "040-lingmu", guai(40101, ["青面", "獠牙", "千年"], ["", "老"], ["僵尸", "尸傀"],
                           pics("monster", "ghost", 24), 4, 3, 2, 0, 1.6, 2.4, 40, 10, ELITE(4)))

# People and special monsters (ids 50000 and up: no growth stage roll, cannot be contracted).
madd(JY, "050-renwu", guai(50001, ["黑风寨", "独龙岗", "卧牛山", "青石坳"], [""], ["山贼", "强盗", "剪径贼"],
                          pics("monster", "person", 10), 5, 0, -1, -30, 0.6, 3.0, 6, 2,
                          drops(DROP_FOOD, DROP_PET, DROP_MAT, DROP_EQUIP, [(2, 400)])))
madd(JY, "050-renwu", guai(50002, ["天魔教", "血刀门", "五毒教"], [""], ["弟子", "护法", "香主"],
                          pics("monster", "person", 10), 5, 2, 1, 0, 1.2, 1.8, 30, 8, ELITE(4)))
madd(JY, "050-renwu", guai(51001, ["落魄", "游方", "独行", "醉"], [""], ["江湖客", "刀客", "剑客", "镖师"],
                          pics("monster", "person", 16), 5, 0, 0, -15, 1.0, 2.2, 15, 4, ORDINARY(5)))
madd(JY, "050-renwu", guai(51002, ["云游", "隐世", "采药"], [""], ["散修", "道人", "老翁"],
                          pics("monster", "person", 10), 5, 2, 1, 0, 1.2, 2.0, 30, 8, ELITE(3)))
madd(DL, "010-daolu", guai(52001, ["恶", "霸道", "横行"], [""], ["霸", "帮主", "寨主"],
                          pics("monster", "person", 10), 5, 1, 1, 5, 2.0, 2.0, 30, 20, BOSS(5)))
madd(DL, "010-daolu", guai(52002, ["天魔", "血刀", "五毒", "幽冥"], [""], ["教主", "掌门", "魔头"],
                          pics("monster", "person", 10), 5, 2, 2, 10, 2.5, 1.8, 50, 30, BOSS(4)))

# Rare-pet areas: several bosses each, 40 pictures each (a boss's picture follows its level tier and
# is what the rare-pet collection stores). Only ever append to these lists: a boss's position in its
# area folder addresses saved rare pets.
BOSS_PICS = 40
AREA = [
    ("Guai/Boss/1山林", "010-shouling", 1, [
        (18001, "beast", ["吊睛", "白额", "斑斓"], ["虎王", "猛虎"]),
        (18002, "beast", ["金毛", "铁背", "人熊"], ["熊王", "罴"]),
        (18003, "beast", ["苍", "啸月", "血牙"], ["狼王", "头狼"]),
    ]),
    ("Guai/Boss/2沼泽", "010-shouling", 2, [
        (28001, "serpent", ["独角", "黑水", "赤鳞"], ["蛟", "蛟龙"]),
        (28002, "insect", ["七彩", "人面", "毒"], ["蛛后", "蜘蛛精"]),
        (28003, "serpent", ["九头", "吞天", "白"], ["蟒王", "巨蟒"]),
    ]),
    ("Guai/Boss/3仙境", "010-shouling", 3, [
        (38001, "bird", ["五彩", "赤羽", "涅槃"], ["凤", "凰"]),
        (38002, "beast", ["九尾", "白", "玉面"], ["狐仙", "天狐"]),
        (38003, "bird", ["千年", "玄", "云中"], ["鹤仙", "仙禽"]),
    ]),
    ("Guai/Boss/4陵墓", "010-shouling", 4, [
        (48001, "ghost", ["千年", "血", "铜甲"], ["尸王", "旱魃"]),
        (48002, "ghost", ["白衣", "哭", "幽"], ["鬼母", "厉鬼"]),
        (48003, "insect", ["金", "噬骨", "墓"], ["蝎王", "尸蝎"]),
    ]),
    ("Guai/Boss/6神兽", "010-shenshou", 4, [
        (45001, "divine", ["祥瑞", "踏火", "玉"], ["麒麟"]),
        (45002, "divine", ["北海", "负山", "玄"], ["玄武", "神龟"]),
        (45003, "divine", ["通灵", "昆仑", "雪"], ["白泽"]),
    ]),
]
for ai, (folder, file, family, bosses) in enumerate(AREA):
    for bi, (hao, kind, qian, hou) in enumerate(bosses):
        strength = ai if ai < 4 else 5
        madd(folder, file, guai(hao, qian, ["", "大"], hou, pics("monster", kind, BOSS_PICS), family,
                                1 + strength // 2, 1 + bi * 0.5, 0 + 3 * strength, 1.8 + 0.2 * bi,
                                2.2 - 0.1 * bi, 30 + 10 * strength, 15 + 5 * strength, BOSS(min(family, 5))))

for (folder, file), templates in monsters.items():
    dump_templates(f"{folder}/{file}.json", templates, FIELD_ORDER_GUAI)

# ---------------------------------------------------------------- the map's pools

POOLS = {
    "DidianGuaiYangKu": {
        100: [11001],
        110: [10001, 10002, 10003, 10004, 10101],
        120: [20001, 20002, 20003, 20004, 20101],
        130: [40001, 40101],
        140: [30001, 30101],
    },
    "PuGuaiYangKu": {
        100: [11001],
        110: [10001, 10002, 10003, 10004, 10101],
        120: [20001, 20002, 20003, 20004, 20101],
        130: [40001, 40101],
        140: [30001, 30101],
    },
    # Kinds 110 and 120 draw any boss of their pool; 130 and 140 always the first.
    "ShoulingYangKu": {
        100: [18001],
        110: [18001, 18002, 18003, 38002, 38003, 45001, 45003],
        120: [28001, 28002, 28003, 48002, 48003, 45002],
        130: [48001],
        140: [38001],
    },
}
lines = ["{"]
for pi, (name, pool) in enumerate(POOLS.items()):
    lines.append(f"  {json.dumps(name)}: {{")
    for ki, (k, ids) in enumerate(pool.items()):
        lines.append(f"    \"{k}\": {json.dumps(ids)}" + ("," if ki < len(pool) - 1 else ""))
    lines.append("  }" + ("," if pi < len(POOLS) - 1 else ""))
lines.append("}")
write("DiKong/GuaiYangKu.json", "\n".join(lines) + "\n")
print("content written under", ROOT)
