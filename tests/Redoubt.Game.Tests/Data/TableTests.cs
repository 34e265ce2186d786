/*
 * Checks how the text tables are parsed, how a broken table is reported and which language the
 * texts come in. A table is read when its proxy or data class is first used, so ReplaceTable has
 * to come before that.
 */
using System.Globalization;
using Kelo;
using Redoubt.Engine.Platform;

namespace Redoubt.Game.Tests.Data;

public class TableTests
{
    [Fact]
    public void Values_keep_their_equals_signs_and_read_the_same_in_German() =>
        Isolated.Run(() =>
        {
            using var app = new ModelApp();
            // German uses the point to group thousands, so parsing 0.25 by the current culture
            // would give 25.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            // Mixes both kinds of line end, a blank line and spaces within the brackets. Only the
            // first equals sign splits a line, so Map keeps a=b.
            ModelApp.ReplaceTable("LevelData.txt", "[ 0 ]\r\nEnemyDamage=0.25\r\n\r\n[1]\nMap=a=b\n");

            var table = new LevelDataData();

            Assert.Equal((2, 0.25f, "a=b"), (table.m_Num, table.GetEnemyDamage("0"), table.GetMap("1")));
        });

    [Theory]
    [InlineData("[0]\n[0]", "section [0]")]
    [InlineData("[0]\nName", "section [0], column Name")]
    [InlineData("Name=Gold", "column Name")]
    [InlineData("[0]\nName=Gold\nName=Gold", "section [0], column Name")]
    [InlineData("[0]\nName = Gold", "section [0], column Name")]
    [InlineData("[0]\nName=GoldBox\nDisplayName=Gold\nProps=Gold,1:2,1", "section [0], column Props")]
    [InlineData("[0]\nName=GoldBox\nDisplayName=Gold\nProps=Gold,1,1,0", "section [0], column Props")]
    [InlineData("[0]\nName=GoldBox\nDisplayName=Gold\nProps=Gold,1:2,often,0", "section [0], column Props")]
    [InlineData("[0]\nName=Gold\nDisplayName=Gold\nProps=", "section [0], column Props")]
    public void A_malformed_table_says_where(string text, string place) =>
        Isolated.Run(() =>
        {
            using var app = new ModelApp();
            ModelApp.ReplaceTable("ADReward.txt", text);

            // Reading Instance loads the table, so the fault comes from the getter.
            var fault = Assert.Throws<InvalidDataException>(() => WatchADRewardBoxModelProxy.Instance);

            Assert.StartsWith("ADReward.txt", fault.Message);
            Assert.Contains(place, fault.Message);
        });

    [Theory]
    [InlineData("ja", "3日目")]
    [InlineData("fr", "Day 3")]
    public void Only_a_Japanese_device_reads_Japanese(string device, string text) =>
        Isolated.Run(() =>
        {
            // The device language is set in the options, before any text is looked up. French has
            // no texts of its own here and gets the English ones.
            using var app = new TestApp(options =>
                options with
                {
                    Assets = Content.GameContent.CreateCatalog(),
                    Device = new Device { Language = device },
                }
            );

            Assert.Equal(text, Language.Format(LanguageKey.DayNum, 3));
        });
}
