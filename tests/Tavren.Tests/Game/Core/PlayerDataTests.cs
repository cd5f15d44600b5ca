/*
 * Checks what a player's stored data holds at first, after a restart, after damage and after a
 * change of day. Tests that need a restart share a temporary folder between two games run one
 * after the other, and the first must be closed before its files are touched or read again. The
 * others put raw values into RunOptions and look at what DataManager makes of them.
 */
using System.Globalization;

namespace Tavren.Tests;

public sealed class PlayerDataTests
{
    /// <summary>
    /// Looks the manager up at each use, so after a restart it gives that of the running game.
    /// </summary>
    private static DataManager Player => DataManager.Instance;

    [Fact]
    public void ANewPlayerOwnsOneOfEachBuildingAndTheStartingSkins()
    {
        using var game = GameDriver.AtMenu();
        Assert.Equal((0, 10001, 20002, 1), (Player.Coin, Player.PlayerSkin, Player.HunterSkin, Player.MenuSelect));
        Assert.All(Player.SkillBuildings, row => Assert.Equal(1, Player.ShopData[row.id]));
        Assert.Equal([10001, 20002], Player.SkinData.Where(pair => pair.Value == 1).Select(pair => pair.Key));
        Assert.Equal([900, 600, 600], Player.WarriorsSkillCD);
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("empty")]
    [InlineData("random")]
    [InlineData("one bit")]
    public void ADamagedFileIsSetAsideAndCostsOnlyItsLastWrite(string damage)
    {
        using var folder = new TemporaryFolder();
        var options = new RunOptions { DataDirectory = folder.Path };
        using (var game = GameDriver.AtMenu(options))
        {
            // Each pass adds 10 coins and 10 pieces and gets a frame of its own to be written. The
            // state goes from (10, 11) to (20, 21), the pieces starting at 1. Damage to the newest
            // files must bring back the first pass, which is why (10, 11) is expected below.
            for (var i = 0; i < 2; i++)
            {
                Player.Coin += 10;
                Player.ShopBuy(6001, 10);
                game.Frame();
            }
        }

        string[] files = [Path.Combine(folder.Path, SaveFile.Path), Path.Combine(folder.Path, Preferences.FileName)];
        foreach (var file in files)
        {
            var bytes = File.ReadAllBytes(file);
            // The "random" bytes come from a formula, so each run sees the same ones, and the
            // length stays as it was. The last case flips only the top bit of byte 20, which
            // leaves a file that looks nearly whole.
            File.WriteAllBytes(file, damage switch
            {
                "cut short" => bytes[..(bytes.Length / 2)],
                "empty" => [],
                "random" => [.. bytes.Select((_, i) => (byte)(i * 197))],
                _ => [.. bytes[..20], (byte)(bytes[20] ^ 0x80), .. bytes[21..]],
            });
        }

        using (GameDriver.Start(options))
            Assert.Equal(("Menu", 10, 11), (Scene.Name, Player.Coin, Player.ShopData[6001]));
        Assert.All(files, file => Assert.True(File.Exists(file + ".damaged1")));
    }

    [Fact]
    public void StoredValuesThatMakeNoSenseGiveTheirDefaults()
    {
        // Each value fails in its own way, such as a word for a number, a list with a bad entry or
        // one that is too short, and JSON that breaks off. The game must still reach the menu.
        var options = new RunOptions().With("Coin", "many").With("MenuLockList", "1,x").With("WarriorsSkillCD", "5")
            .With("BotDataSkins", "?").With("HunterSkin", 20001).With("PlayerSkin", 7)
            .With("FirstLoginDay", "once").With("RemoteSettingConfig", "{");
        using var game = GameDriver.AtMenu(options);
        Assert.Equal((0, 10001, 20002), (Player.Coin, Player.PlayerSkin, Player.HunterSkin));
        Assert.Equal(1, SocialManager.Instance.GetLoginDay());
        Assert.Equal([1, 1], Player.MenuLockList);
    }

    /// <summary>
    /// One bad entry is enough, wherever it stands. NaN needs care because every ordering
    /// comparison with it is false, so a check for "below 0" alone would let it through.
    /// </summary>
    [Theory]
    [InlineData("3.4e38,600,600")]
    [InlineData("NaN,600,600")]
    [InlineData("900,-3,600")]
    [InlineData("900,600,86401")]
    public void StoredCoolDownsThatNoSkillCouldComeBackFromGiveTheShippedOnes(string stored)
    {
        using var game = GameDriver.Bare(new RunOptions().With("WarriorsSkillCD", stored));
        Assert.Equal([900, 600, 600], Player.WarriorsSkillCD);
    }

    /// <remarks>
    /// A stored cool-down below 0 is refused, but one of a hundred-thousandth of a second is written with an exponent, which
    /// holds a minus.
    /// </remarks>
    [Theory]
    [InlineData(",", "−")]
    [InlineData(".", "−")]
    [InlineData(".", "\u200E−")]
    public void NumbersAreStoredAlikeWhereTheDecimalMarkOrTheMinusSignDiffers(string decimalMark, string minus)
    {
        var before = CultureInfo.CurrentCulture;
        // Written by this culture's rules, 2.25 could become "2,25" and split into two entries of
        // the comma-separated list, and 1E-05 would carry a foreign minus. Reading and writing
        // must both ignore the culture.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = decimalMark, NegativeSign = minus },
        };
        try
        {
            using var game = GameDriver.Bare(new RunOptions().With("WarriorsSkillCD", "1.5,2,1E-05"));
            Assert.Equal([1.5f, 2, 1e-5f], Player.WarriorsSkillCD);
            // The array is changed in place, and the separate save call is what stores it.
            Player.WarriorsSkillCD[1] = 2.25f;
            Player.WarriorsSkillCDSave();
            Assert.Equal("1.5,2.25,1E-05", Preferences.GetString("WarriorsSkillCD"));
        }
        finally
        {
            // The culture outlives the game, so it is put back even when an assertion fails.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 0)]
    public void VotesAndFreeTrialsLastUntilTheDayChangesAndQuittingSaves(int daysLater, int left)
    {
        using var folder = new TemporaryFolder();
        var options = new RunOptions { DataDirectory = folder.Path };
        using (var game = GameDriver.AtMenu(options))
        {
            Player.VoteCount = Player.TrySkinFreeList[9001] = 3;
            // Index 5 is unlocked in a list that must grow to hold it, giving five zeros and a 1.
            // Likewise menu 4 turns [1, 1] into [1, 1, 0, 0, 1]. Unlike the votes and trials,
            // these survive the change of day.
            Player.UnlockSkinSkill(10002, 5);
            Player.UnlockMenu(4);
            game.Quit();
        }

        // The same folder is opened with the date moved on: 0 days keeps the 3 votes and trials, 1
        // day leaves none.
        using var later = GameDriver.Start(options with { Date = options.Date.AddDays(daysLater) });
        Assert.Equal((left, left), (Player.VoteCount, Player.TrySkinFreeList.GetValueOrDefault(9001)));
        Assert.Equal([0, 0, 0, 0, 0, 1], Player.SkinSkillData[10002]);
        Assert.Equal([1, 1, 0, 0, 1], Player.MenuLockList);
    }

    [Fact]
    public void ASkillThatComesWithItsSkinIsUnlockedWhenTheSkinIsOwnedAndNotBefore()
    {
        using var game = GameDriver.AtMenu();
        // Searches the tables for a skin not yet owned with a skill of lock type WithSkin, so no
        // id is fixed here. First throws if the tables hold no such skin.
        var (skin, slot) = Player.Skins.Where(row => !Player.MatchSkinHas(row.id))
            .Select(row => (row.id, Slot: Array.FindIndex(row.SkillIds(), ComesWithSkin)))
            .First(each => each.Slot >= 0);
        Assert.False(Player.MatchSkinSkillHas(skin, slot));
        Player.SkinBuy(skin);
        Assert.True(Player.MatchSkinSkillHas(skin, slot));
        // Owning the skin must not open every slot.
        Assert.False(Player.MatchSkinSkillHas(skin, 4));

        static bool ComesWithSkin(int skill) => Player.RoleSkill(skill).lockType == SkillLocks.WithSkin;
    }
}
