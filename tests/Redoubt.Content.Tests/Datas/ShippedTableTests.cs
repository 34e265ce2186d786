/*
 * Loads the game's real tables and holds them against the enums, assets, texts and scoring that
 * use them. Each test runs its body through Isolated.Run and first starts an app on the shipped
 * asset catalogue; only then does it ask the proxies for their rows. That start also turns every
 * written log line into a failure, so a test can fail on a name in a table before it reaches an
 * assertion of its own. Many checks compare whole lists in order, so adding or moving a row can
 * break them without any value being wrong.
 */
using System.Text.RegularExpressions;
using Kelo;

namespace Redoubt.Content.Tests.Datas;

/// <summary>The designers' tables against what their readers and screens rely on.</summary>
public class ShippedTableTests
{
    [Fact]
    public void Every_key_has_both_languages_with_the_same_places() =>
        Isolated.Run(() =>
        {
            using var app = StartWithShippedTables();
            var table = Language.LanguageData;
            // Both sides are sorted and compared whole, so a key without a row fails, and so does
            // a row without a key.
            Assert.Equal(Enum.GetNames<LanguageKey>().Order(), table.SectionNames.Order());
            Assert.All(
                table.SectionNames,
                key =>
                {
                    Assert.All([table.GetEnglish(key), table.GetJapanese(key)], Assert.NotEmpty);
                    // A text that takes an argument in one language must take it in the other, or
                    // the filled-in text would lose a value.
                    Assert.Equal(Places(table.GetEnglish(key)), Places(table.GetJapanese(key)));
                }
            );
            Assert.All(ResourceConstPath.PropSpritePathDic.Keys, kind => Assert.NotEmpty(Language.GetPropName(kind)));

            // Sorting lets the languages place the arguments in a different order: "{1} of {0}"
            // matches "{0} / {1}". Repeats are kept, so a place used twice must be used twice in
            // both.
            static IEnumerable<string> Places(string text) =>
                Regex.Matches(text, @"\{\d\}").Select(place => place.Value).Order();
        });

    [Fact]
    public void Weapon_rows_keep_their_stored_ids_and_every_weapon_can_be_earned() =>
        Isolated.Run(() =>
        {
            using var app = StartWithShippedTables();
            var inventory = WeaponProxy.Instance;
            // The list holds props as well as weapons. The checks on damage, price and unlocking
            // are for weapons only.
            var weapons = inventory.WeaponList.FindAll(weapon => weapon.WeaponType != WeaponType.Prop);
            // The rows must follow the enum's values in ascending order, leaving out None. A new
            // weapon therefore needs its row at the same position as its enum value.
            Assert.Equal(
                Enum.GetValues<WeaponEnum>().Where(id => id != WeaponEnum.None),
                inventory.WeaponList.Select(weapon => weapon.WeaponNameEnum)
            );
            // Exactly these two are open from the start, in table order.
            Assert.Equal(["M1911", "AKMS"], weapons.Where(weapon => weapon.UnLocked).Select(weapon => weapon.Name));
            Assert.All(
                weapons,
                weapon =>
                    Assert.True(
                        weapon
                            is {
                                // Compares enum values, so a weapon of a type declared with a
                                // value above RPG fails here.
                                WeaponType: <= WeaponType.RPG,
                                Damage: > 0,
                                FireRate: > 0,
                                Ammo: > 0,
                                MagazineCapacity: > 0,
                                MoveSpeedBonus: > 0
                            }
                    )
            );
            // Each locked weapon needs a way to be bought for coins, whatever other ways it has.
            Assert.All(
                weapons.Where(weapon => !weapon.UnLocked),
                weapon => Assert.True(weapon.Price > 0 && weapon.ApproachEnumList.Contains(ApproachEnum.Gold))
            );
            Assert.All(inventory.FragmentWeaponList, weapon => Assert.True(weapon.FragmentsNumber > 0));
            // Two weapons with the same number would leave their order of unlocking undecided.
            Assert.Distinct(inventory.FragmentWeaponList.Select(weapon => weapon.UnlockSequence));

            // The choice after a respawn offers four weapons of a type besides the equipped one.
            Assert.All(
                [WeaponType.Pistol, WeaponType.Assault, WeaponType.Sniper],
                type => Assert.True(inventory.FindWeaponType(type)!.WeaponList.Count > 4)
            );

            // An item's display name is looked up as a text key.
            Assert.All(
                inventory.WeaponList.Except(weapons),
                item => Assert.Equal(item.PropType.ToString(), item.DisplayName)
            );
        });

    [Fact]
    public void The_campaign_starts_gently_and_its_maps_unlock_in_order() =>
        Isolated.Run(() =>
        {
            using var app = StartWithShippedTables();
            var levels = PVELevelProxy.Instance.LeveList;
            var rifle = WeaponProxy.Instance.FindWeaponByWeaponNameEnum(WeaponEnum.AKMS)!;
            Assert.Equal((180, 3), (levels.Count, levels[0].EnemyNum));
            // The division rounded up is the number of hits that the first level's enemy takes.
            // For example, 90 health against 20 damage gives 4.5, so 5 hits.
            Assert.InRange(MathF.Ceiling(levels[0].EnemyHP / rifle.Damage), 4, 5);
            Assert.All(levels, level => Assert.InRange(level.EnemyDamage, 0.4f, 1));

            var teamMaps = PVPMapProxy.Instance.MapList;
            var zombieMaps = ZombieMapProxy.Instance.MapList;
            Assert.All(teamMaps, map => Assert.NotNull(map.GiftBox));
            // The zombie table opens with an entry that is no scene of its own, so it is skipped
            // when the scenes are compared.
            Assert.Equal("Random", zombieMaps[0].MapName);
            Assert.Equal(Scenes(teamMaps), Scenes(zombieMaps.Skip(1)));
            // Works both ways: every team map is used by some level, and no level names a map
            // outside that table.
            Assert.Equal(Scenes(teamMaps), levels.Select(level => level.MapName).Distinct().Order());
            Assert.All<IEnumerable<MapModel>>(
                [teamMaps, zombieMaps],
                maps =>
                {
                    // Ids count from one above the row's Id, and the map's name doubles as its
                    // text key.
                    Assert.All(
                        maps,
                        map => Assert.True(map.MapId == map.Id + 1 && Enum.IsDefined(typeof(LanguageKey), map.MapName))
                    );
                    // The sort is stable, so maps with equal unlock levels keep their places.
                    // Levels 1, 1, 5 pass, while 1, 5, 3 fail.
                    Assert.Equal(maps.OrderBy(map => map.MapUnlockLevel), maps);
                }
            );

            // Sorted so that the tables may list their maps in different orders; only the names
            // have to agree.
            static IEnumerable<string> Scenes(IEnumerable<MapModel> maps) => maps.Select(map => map.MapName).Order();
        });

    // A player who clears each new level with every kill but no other star, and buys the cheapest weapon for coins.
    [Fact]
    public void Early_on_a_new_weapon_is_affordable_every_three_to_five_battles() =>
        Isolated.Run(() =>
        {
            using var app = StartWithShippedTables();
            // Cheapest first, so the front of the queue is the next weapon to save for. Weapons
            // that are open from the start are left out.
            var prices = new Queue<int>(
                WeaponProxy
                    .Instance.WeaponList.Where(weapon =>
                        !weapon.UnLocked && weapon.ApproachEnumList.Contains(ApproachEnum.Gold)
                    )
                    .Select(weapon => weapon.Price)
                    .Order()
            );
            // Starts from the coins of a fresh profile, which is why the first purchase is judged
            // apart from the later ones.
            var coins = PlayerModelProxy.Profile.CurCoin;
            var battles = 0;
            List<int> battlesPerWeapon = [];
            foreach (var level in PVELevelProxy.Instance.LeveList.Take(30))
            {
                // One second over par keeps the time star out of the score, while the kill count
                // matches the level's enemies in full.
                var match = new PVEInfoModel
                {
                    CurrentLevelId = level.LeveId,
                    IsClearance = true,
                    KillNumber = level.EnemyNum,
                    ClearanceTime = LevelScoring.ParSeconds + 1,
                };
                coins += LevelScoring.Score(match, level).GetCoinNum;
                battles++;
                // Peek throws on an empty queue, so the 30 levels must not pay for the whole list
                // of weapons.
                if (coins < prices.Peek())
                    continue;
                // At most one weapon is bought after a battle, and the rest is carried over. With
                // 250 coins and a price of 200, 50 remain, the battles since the last purchase are
                // recorded, and the count starts again.
                coins -= prices.Dequeue();
                battlesPerWeapon.Add(battles);
                battles = 0;
            }

            // The coins that a new player starts with bring the first weapon sooner.
            Assert.All(battlesPerWeapon.Skip(1).Take(5), count => Assert.InRange(count, 3, 5));
            Assert.InRange(battlesPerWeapon[0], 1, 3);
        });

    [Fact]
    public void Every_country_has_a_flag_and_names_of_its_own() =>
        Isolated.Run(() =>
        {
            using var app = StartWithShippedTables();
            var countries = PVPCountryProxy.Instance;
            Assert.Equal("Neutral", countries.GetRandom().Flag);
            // Counts the names that a country has to give out, not the letters of its own name.
            Assert.All(countries.CourtryList, country => Assert.True(country.Name.Length >= 10));
            // The loaded sprite is not looked at: the check is that loading each flag does not
            // throw.
            Assert.All(
                countries.CourtryList,
                country => App.Assets.Load<Sprite>(countries.GetFlagPath(country.CountryId))
            );
            // All countries' names go into one list with the fixed entries, so a name may appear
            // neither in two countries nor as one of those entries.
            Assert.Distinct(["Player", "BOT", "", .. countries.CourtryList.SelectMany(country => country.Name)]);
        });

    [Fact]
    public void The_lottery_has_the_chances_that_its_rules_show() =>
        Isolated.Run(() =>
        {
            using var app = StartWithShippedTables();
            // The eight chances add up to 100. Rows are compared in order, so moving one fails as
            // well as changing its number.
            Assert.Equal(
                "Grenade 12, BloodPack 12, Gold 21, RPGbullet 12, Helmet 11, Boots 11, Fragments 6, LargeGold 15",
                string.Join(
                    ", ",
                    LotteryItemModelProxy.Instance.LotteryItemList.Select(item => $"{item.ItemType} {item.Probability}")
                )
            );
        });

    [Fact]
    public void No_box_or_sign_in_day_can_come_up_empty() =>
        Isolated.Run(() =>
        {
            using var app = StartWithShippedTables();
            // One entry with a probability of 1 and a lower count above zero guarantees something
            // in every kind of box. Fragments do not count as that entry.
            Assert.All(
                Enum.GetValues<GiftBoxEnum>(),
                kind =>
                    Assert.Contains(
                        LotteryGiftBoxModelProxy.Instance.GetBox(kind).BoxItemList,
                        entry => entry is { Probability: 1, ButtomNumber: > 0, PropType: not PropEnum.Fragments }
                    )
            );
            Assert.All(
                WatchADRewardBoxModelProxy.Instance.RewardList,
                reward => Assert.NotEmpty(Language.GetLanguage(reward.DisplayName))
            );

            var days = DailyRewardModelProxy.Instance.DailyRewardList;
            Assert.Equal(14, days.Count);
            Assert.All(days.SelectMany(day => day.RewardItemList), item => Assert.True(item.RewardCnt > 0));

            // A row names its box by the enum's text, and Parse throws on an unknown one. The
            // draws it asks for must equal those stored with the box itself.
            var lotteryBoxes = new LotteryBoxData();
            Assert.All(
                lotteryBoxes.SectionNames,
                row =>
                    Assert.Equal(
                        LotteryGiftBoxModelProxy
                            .Instance.GetBox(Enum.Parse<GiftBoxEnum>(lotteryBoxes.GetRewardItems(row)))
                            .DrawsToOpen,
                        lotteryBoxes.GetCount(row)
                    )
            );
        });

    [Fact]
    public void Every_picture_model_scene_and_text_that_the_tables_name_exists() =>
        Isolated.Run(() =>
        {
            using var app = StartWithShippedTables();
            var inventory = WeaponProxy.Instance;
            // Heads are numbered from 0 to HeadCount - 1, and each needs two pictures.
            var heads = Enumerable.Range(0, ResourceConstPath.HeadCount);
            string[] sprites =
            [
                .. ResourceConstPath.PropSpritePathDic.Values,
                .. ResourceConstPath.GiftBoxOpenSpritePathDic.Values,
                .. ResourceConstPath.GiftBoxCloseSpritePathDic.Values,
                .. heads.Select(ResourceConstPath.GetPlayerHeadImgPath),
                .. heads.Select(ResourceConstPath.GetPlayerUpterPartImgPath),
                .. inventory.WeaponList.Select(weapon => ResourceConstPath.GetWeaponSpritePath(weapon.WeaponNameEnum)),
                .. inventory.WeaponTypeList.Select(type =>
                    ResourceConstPath.WeaponTypeSelectBasePath + type.WeaponType
                ),
                .. inventory.WeaponTypeList.Select(type =>
                    ResourceConstPath.WeaponTypeUnSelectBasePath + type.WeaponType
                ),
                .. ZombieMapProxy.Instance.MapList.Select(map => ResourceConstPath.ChapterIconBasePath + map.MapName),
            ];
            // Items and weapons share one list but keep their models under different base paths,
            // so they are split first.
            var items = inventory.FindWeaponType(WeaponType.Prop)!.WeaponList;
            var weapons = inventory.WeaponList.Except(items).ToList();
            // A weapon needs two models under the same name, one below each base path; an item
            // needs one.
            string[] models =
            [
                .. items.Select(item => ResourceConstPath.Prop3DBasePath + item.Name),
                .. weapons.Select(weapon => ResourceConstPath.Weapon3DBasePath + weapon.Name),
                .. weapons.Select(weapon => PlayerWeapons.weaponPath + weapon.Name),
            ];

            // The other tables name the same maps as this one.
            var maps = PVPMapProxy.Instance.MapList.Select(map => map.MapName).ToList();
            // Each item needs a name and a description: a display name of "Helmet" asks for the
            // keys "Helmet" and "HelmetInfo".
            string[] texts =
            [
                .. maps,
                .. items.SelectMany(item => new[] { item.DisplayName, item.DisplayName + "Info" }),
            ];

            // The lookup is by type as well as path, so an asset of another kind under the right
            // path does not count.
            Assert.All(sprites, path => Assert.True(App.Assets.Has<Sprite>(path)));
            Assert.All(models, path => Assert.True(App.Assets.Has<Template>(path)));
            Assert.All(maps, map => Assert.True(App.Assets.Has<SceneDefinition>(SceneDefinition.PathOf(map))));
            Assert.All(texts, key => Assert.NotEmpty(Language.GetLanguage(key)));
        });

    // The readers only log a name that they do not know, so the log is part of the check.
    private static TestApp StartWithShippedTables()
    {
        Log.Enabled = true;
        // Subscribed before the app is created, so lines written while it starts count too. Any
        // line fails the test, whatever its level.
        Log.Written += (_, line) => Assert.Fail(line);
        return new TestApp(options => options with { Assets = GameContent.CreateCatalog() });
    }
}
