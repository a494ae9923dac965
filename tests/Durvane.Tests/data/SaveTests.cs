/*
 * Checks what a launch writes into the store and what it makes of the texts it finds there. Most
 * tests put raw text under the stored keys, start a game through TestGame.Start or StartOn, and
 * then compare the live data, the saved record and the platform's reports. The main record lies
 * under "datagame" and the event record under "datagameevent", and damage to one must not cost the
 * player the other. Saved values are read back from the store, so they can differ from the data
 * the running game holds.
 */
namespace Durvane.Tests;

public sealed class SaveTests
{
    /// <summary>
    /// The literal is broken into lines only to be readable, and ReplaceLineEndings joins them
    /// again. The comparison is exact, so breaks may stand only between JSON tokens, and key order
    /// and number form matter: a float zero is written 0.0 and an integer zero 0.
    /// </summary>
    private static readonly string NewMainText = """
        {"KeyDataSave":["Coin","Gem","BluePoint","CharacterSecondUnlocked","CharacterThirdUnlocked",
        "CurrentLevelFoodProduction","CurrentLevelCastleHealth","DataCards","CurrentBattle","BattleUnlocked",
        "CurrentAge","CurrentTimeline","CurrentMission","CurrentProgressMission","BoostSpeedGame","BoostSpeedGameTime",
        "CurrentGemGetByRewardAds","CurrentCoinGetByRewardAds","CurrentFoodGetByRewardAds",
        "CurrentKeyZombieRushGetByRewardAds","CurrentKeyZombieRush","CurrentLevelZombieRush","CurrentSubLevelZombieRush",
        "CurrentLegendsDungeon","CurrentLevelLegendsDungeon","CurrentBossesDungeon","CurrentLevelBossesDungeon",
        "DataSkills","CurrentSkillSlot","CurrentCardSlot","AmountSlotCardUnlock","NoAds","TicketRewardAds",
        "BoostSpeedForever"],"Coin":0.0,"Gem":0.0,"BluePoint":0.0,"CharacterSecondUnlocked":false,
        "CharacterThirdUnlocked":false,"CurrentLevelFoodProduction":0.0,"CurrentLevelCastleHealth":0.0,"DataCards":[],
        "CurrentBattle":1,"BattleUnlocked":1,"CurrentAge":0,"CurrentTimeline":0,"CurrentMission":0,
        "CurrentProgressMission":0.0,"BoostSpeedGameTime":0.0,"BoostSpeedGame":false,"CurrentGemGetByRewardAds":0,
        "CurrentCoinGetByRewardAds":0,"CurrentFoodGetByRewardAds":0,"CurrentKeyZombieRushGetByRewardAds":0,
        "CurrentKeyZombieRush":0,"CurrentLevelZombieRush":0,"CurrentSubLevelZombieRush":0,"CurrentLegendsDungeon":0,
        "CurrentLevelLegendsDungeon":0,"CurrentBossesDungeon":0,"CurrentLevelBossesDungeon":0,"DataSkills":[],
        "CurrentSkillSlot":[-1,-1,-1],"CurrentCardSlot":[-1,-1,-1,-1,-1,-1,-1,-1,-1],"AmountSlotCardUnlock":2,
        "NoAds":false,"TicketRewardAds":0,"BoostSpeedForever":false}
        """.ReplaceLineEndings("");

    /// <summary>
    /// Compared exactly, like the main text. Its keys do not follow the order of KeyDataSave, and
    /// two values do not start near zero: CurrentBossHealth at 300000.0 and PlayerRank at 5999.
    /// </summary>
    private static readonly string NewEventText = """
        {"KeyDataSave":["Coin","CharacterSecondUnlocked","CharacterThirdUnlocked","CurrentLevelFoodProduction",
        "CurrentLevelCastleHealth","CurrentBattle","CurrentAge","AbleEvolve","QuestStatus","BattleCount","PlayerRankData",
        "CurrentBossHealth","PlayerScore","PlayerRank","ClaimReward"],"Coin":0.0,"CurrentAge":0,"CurrentBattle":1,
        "CharacterSecondUnlocked":false,"CharacterThirdUnlocked":false,"CurrentLevelFoodProduction":0.0,
        "CurrentLevelCastleHealth":0.0,"AbleEvolve":false,"QuestStatus":[],"BattleCount":0,"PlayerRankData":[],
        "CurrentBossHealth":300000.0,"PlayerScore":0.0,"PlayerRank":5999,"ClaimReward":false}
        """.ReplaceLineEndings("");

    /// <summary>
    /// The cultures differ in ways that can leak into text: de-DE writes a decimal comma, tr-TR
    /// changes the case of the letter i differently, and th-TH and ar-SA use calendars with other
    /// year numbers.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    public void TheStoredTextsAreTheSameUnderEveryCulture(string name)
    {
        // The culture has to be in place before the game starts, because the texts compared below
        // are written during that start.
        using var culture = new CultureScope(name);
        using var game = TestGame.StartNew();
        Assert.Equal(NewMainText, game.Store.GetString("datagame"));
        Assert.Equal(NewEventText, game.Store.GetString("datagameevent"));
        Assert.Equal("3/10/2026 9:00:00 AM", game.Store.GetString("LastTimeEventBegin"));

        (game.Data.Coin, game.Data.Gem) = (1e15f, 1.5f);
        // The card and the two amounts are changed in memory only. The text is read after a
        // restart, so they must have survived a save and a load under the same culture.
        SceneReferences.DataManager.AddNewCard(7, out _);
        var text = game.Restart().Store.GetString("datagame");
        // 1e15f is written in exponent form, and 1.5 must keep its point, where de-DE formatting
        // would give 1,5 and break the JSON.
        Assert.Contains("\"Coin\":1E+15,\"Gem\":1.5,", text);
        Assert.Contains("""[{"ID":7,"Level":0,"Piece":0,"New":true}]""", text);
        Assert.Equal(1, game.Store.GetInt("CurrentSession"));
    }

    /// <summary>
    /// Each text fails differently: cut short, a word for a number, NaN, which JSON does not have,
    /// a number too large for a float, one above the integer limit of 2147483647, an object where a
    /// list belongs, and a list at the root.
    /// </summary>
    [Theory]
    [InlineData("""{"KeyDataSave":["Coin"],"Coin":12""")]
    [InlineData("""{"Coin":"plenty"}""")]
    [InlineData("""{"Coin":NaN}""")]
    [InlineData("""{"Coin":1e999}""")]
    [InlineData("""{"CurrentAge":99999999999}""")]
    [InlineData("""{"DataCards":{}}""")]
    [InlineData("[1, 2]")]
    public void AnUnreadableRecordIsKeptReportedAndReplacedByTheBackup(string text)
    {
        var backup = new Preferences();
        backup.SetString("datagame", """{"Gem":77}""");
        using var game = TestGame.Start(new GameSetup
        {
            EventSave = save => save.PlayerScore = 5,
            Store = store => store.SetString("datagame", text),
            Backup = backup,
        });
        // The 77 gems can come only from the backup, while the score of 5 comes from the event
        // record, which stays in use although the main one was replaced.
        Assert.Equal((77f, 5f), (game.Saved.Gem, game.EventData.PlayerScore));
        // The damaged text is kept word for word under a second key, so replacing the record does
        // not destroy it.
        Assert.Equal(text, game.Store.GetString("datagame.unreadable"));
        Assert.Single(game.Platform.Reports);
    }

    /// <summary>
    /// Each row names the record to damage, the gems owed and the gems expected. An empty name
    /// damages nothing, and a debt of -1000 pays 0 instead of taking gems away.
    /// </summary>
    [Theory]
    [InlineData("datagameevent", 40f, 40f)]
    [InlineData("datagame", 40f, 40f)]
    [InlineData("", -1000f, 0f)]
    public void ALaunchPaysWhatTheLastRunOwedWhateverElseItFinds(string damaged, float owedGems, float gems)
    {
        var warnings = new List<string>();
        void Note(LogLevel level, string message)
        {
            // The list is locked here and where it is counted, so a message logged from another
            // thread cannot change it during the count.
            lock (warnings)
            {
                warnings.Add(message);
            }
        }

        Log.Written += Note;
        try
        {
            using var game = TestGame.Start(new GameSetup
            {
                Store = store =>
                {
                    if (damaged != "")
                    {
                        // The JSON stops after the colon, so the record cannot be read and the
                        // payment has to land in its replacement.
                        store.SetString(damaged, "{\"Coin\":");
                    }

                    store.SetFloat("CoinsUnderWay", 500);
                    store.SetFloat("EventCoinsUnderWay", 30);
                    store.SetFloat("GemsUnderWay", owedGems);
                },
            });
            // Both records are read back from the store, which shows that the payment was saved
            // and not just added in memory.
            Assert.Equal((500f, 30f, gems), (game.Saved.Coin, SavedEvent(game).Coin, game.Saved.Gem));
            // The debt must be back at 0 once it is paid. Otherwise the restart on the next line
            // would pay it again and 40 gems would become 80.
            Assert.Equal(("500", 0f), (game.TextOf("Header coins"), game.Store.GetFloat("GemsUnderWay")));
            Assert.Equal(gems, game.Restart().Data.Gem);
        }
        finally
        {
            // Log.Written is static, so a handler left attached would go on collecting messages
            // from later tests.
            Log.Written -= Note;
        }

        lock (warnings)
        {
            // Only messages that name GemsUnderWay count, since the damaged records may log
            // others. The negative debt gives exactly one and a normal debt none.
            Assert.Equal(owedGems < 0 ? 1 : 0, warnings.Count(warning => warning.Contains("GemsUnderWay", StringComparison.Ordinal)));
        }
    }

    [Fact]
    public void KeysOfTheWrongKindDoNotStopTheStart()
    {
        using var game = TestGame.Start(new GameSetup
        {
            Store = store =>
            {
                // Each key gets a value of another type than the game stores there, such as a
                // number for the record text and a word for the session count.
                store.SetInt("datagame", 3);
                store.SetFloat("LastTimeEventBegin", 1);
                store.SetString("BattleBeginner", "many");
                store.SetString("CurrentSession", "first");
            },
        });
        // The number 3 is treated as an unreadable record: it is kept as the text "3" and a new
        // record takes its place.
        Assert.Equal((NewMainText, "3"), (game.Store.GetString("datagame"), game.Store.GetString("datagame.unreadable")));
        Assert.True(game.CanTap("Battle"));
    }

    /// <summary>
    /// KeyDataSave decides which fields count. With ["Gem"] the stored slot count of 4 is ignored
    /// and the default 2 returns, whereas a missing or null list lets the stored fields count.
    /// Unknown, null and repeated names are dropped, and an empty or "null" text gives a new
    /// record.
    /// </summary>
    [Theory]
    [InlineData("", 0, 2)]
    [InlineData("null", 0, 2)]
    [InlineData("""{"Gem":9,"AmountSlotCardUnlock":4,"Removed":1}""", 9, 4)]
    [InlineData("""{"KeyDataSave":null,"Gem":9}""", 9, 2)]
    [InlineData("""{"KeyDataSave":["Gem"],"Gem":9,"AmountSlotCardUnlock":4}""", 9, 2)]
    [InlineData("""{"KeyDataSave":["Gem","Removed",null,"Gem"],"Gem":9}""", 9, 2)]
    public void AnOlderRecordKeepsWhatItHoldsAndGainsTheRest(string text, float gems, int slots)
    {
        using var game = StartOn(text);
        Assert.Equal((gems, slots), (game.Saved.Gem, game.Saved.AmountSlotCardUnlock));
        // Both lists are sorted first, because the keys an old record lacks may be added in
        // another place than in a new one.
        Assert.Equal(DataGame.CreateNew().KeyDataSave.Order(), game.Saved.KeyDataSave.Order());
        Assert.Empty(game.Platform.Reports);
    }

    [Fact]
    public void AnOverlongKeyListIsCutBack()
    {
        using var game = TestGame.Start(save =>
        {
            save.Gem = 9;
            // This adds 500 entries but only seven different names, Junk0 to Junk6. They stand
            // behind the real keys, so the list can be compared below in its original order.
            save.KeyDataSave.AddRange(Enumerable.Range(0, 500).Select(n => $"Junk{n % 7}"));
        });
        Assert.Equal(DataGame.CreateNew().KeyDataSave, game.Saved.KeyDataSave);
        Assert.Equal(9, game.Data.Gem);
    }

    [Theory]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    public void ValuesThatIndexATableAreBroughtIntoRange(int wild)
    {
        // Every # becomes the wild number, so one text tests all these fields at once, below their
        // range with -7 and above it with int.MaxValue.
        var text = """
            {"Coin":-60,"CurrentAge":#,"CurrentTimeline":#,"CurrentBattle":#,"BattleUnlocked":#,"CurrentMission":#,
             "CurrentLevelZombieRush":#,"CurrentSubLevelZombieRush":#,"AmountSlotCardUnlock":#,"TicketRewardAds":#,
             "DataCards":[{"ID":#},null,{"ID":3,"Level":#}],"DataSkills":[{"ID":1,"Level":#},{"ID":#}],
             "CurrentCardSlot":[3,4,#],"CurrentSkillSlot":null}
            """.Replace("#", $"{wild}");
        using var game = StartOn(text, save => (save.CurrentAge, save.CurrentBattle, save.QuestStatus) = (wild, wild, null!));
        // Card 3 is among the stored cards and keeps its slot. Card 4 is not owned and the wild id
        // does not exist, so both become -1, and the short list is filled up to nine slots.
        Assert.Equal([3, -1, -1, -1, -1, -1, -1, -1, -1], game.Data.CurrentCardSlot);
        // Coins and reward tickets are plain amounts and not positions in a table, so even a
        // negative value stays as it was stored.
        Assert.Equal((-60f, wild), (game.Data.Coin, game.Data.TicketRewardAds));
        Assert.InRange(game.EventData.CurrentAge, 0, 2);

        // Opening each tab and then fighting makes the screens use the corrected values, where an
        // index still out of range would throw.
        Array.ForEach(["Upgrade tab", "Gacha tab", "Shop tab", "Dungeon tab", "Battle tab"], tab => game.Tap(tab).Wait(0.5f));
        Assert.True(game.Tap("Battle").Wait(8).Shows("Unit 1"));
    }

    /// <summary>
    /// Only "soon" is no date. The other two are the ends of the DateTime range, where adding or
    /// subtracting time can overflow, and the last has a narrow no-break space before AM.
    /// </summary>
    [Theory]
    [InlineData("soon", 1)]
    [InlineData("12/31/9999 11:59:59 PM", 0)]
    [InlineData("1/1/0001 12:00:00\u202FAM", 0)]
    public void OddDatesStopNothingAndGarbageIsReportedOnce(string date, int reportsPerKey)
    {
        string[] keys =
        [
            "LastTimeGetGemReward", "LastTimeGetCoinReward", "LastTimeGetFoodReward", "LastTimeGetKeyZombieRushReward",
            "LastTimeMissionRestore", "LastTimeStartPackBegin",
        ];
        using var game = TestGame.Start(new GameSetup
        {
            Save = save => save.CurrentGemGetByRewardAds = save.CurrentCoinGetByRewardAds = 2,
            Store = store => Array.ForEach(keys, key => store.SetString(key, date)),
        });
        // These screens and the battle make the game read the dates, some more than once, yet each
        // of the six keys may be reported only once: 6 reports for "soon" and 0 for the real
        // dates.
        Array.ForEach(["Shop tab", "Dungeon tab", "Battle tab", "Battle"], button => game.Tap(button).Wait(1));
        Assert.Equal(reportsPerKey * keys.Length, game.Platform.Reports.Count);
        Assert.All(game.Platform.Reports, report => Assert.EndsWith(" date soon", report.Message));
    }

    /// <summary>
    /// Reads the event record from the store, so a test sees what was saved and not what the
    /// running game holds.
    /// </summary>
    private static DataGameEvent SavedEvent(TestGame game) =>
        SaveJson.Read(game.Store.GetString("datagameevent"), SaveJson.Default.DataGameEvent)!;

    private static TestGame StartOn(string text, Action<DataGameEvent>? eventSave = null) =>
        TestGame.Start(new GameSetup { EventSave = eventSave, Store = store => store.SetString("datagame", text) });
}
