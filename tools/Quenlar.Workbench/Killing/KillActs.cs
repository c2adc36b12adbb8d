/*
 * Holds the table of acts that the kill command works through, with the helpers that stage,
 * perform and read each one. KilledGame loads an act's scene in a child process, adds 1000 coins,
 * runs its preparation, flushes the saves and, on "go", runs the act itself between two frames.
 * After the kill, a second process loads the same scene on the same folder and reads only the
 * values. An act's name is also its child role and part of a folder name, so it must be unique and
 * fit for a path.
 */
using Monetization.Example;
using Quenlar.Engine.Storage;
using Quenlar.Engine.Ui;
using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Characters.Weapons;
using Quenlar.Game.Framework.PlayerResources;
using Quenlar.Game.Framework.States;
using Quenlar.Game.Framework.Statistics;
using Quenlar.Game.Levels;
using Quenlar.Game.Meta.ChestRoom;
using Quenlar.Game.Meta.Chests;
using Quenlar.Game.Meta.Daily;
using Quenlar.Game.Meta.Idle;
using Quenlar.Game.Meta.Milestones;
using Quenlar.Game.Meta.Missions;
using Quenlar.Game.Meta.Perks;
using Quenlar.Game.Meta.Shop.Buttons;
using Quenlar.Game.Meta.Shop.Screens;
using Quenlar.Game.Meta.Skins;
using Quenlar.Game.Meta.Spending;
using Quenlar.Game.Tools.Privacy;
using Quenlar.Game.Ui.Flow;
using Quenlar.Game.Ui.Screens;
using Quenlar.ResourcesFramework;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Workbench.Killing;

/// <summary>The acts that the kills are aimed at: a pickup, claims, purchases, draws, a death, erasing the data.</summary>
internal static class KillActs
{
    private const string Navigator = "Scenes/Navigator";
    private const string Game = "Scenes/Game";

    /// <summary>
    /// These readers are delegates, so building the table touches no game object; KilledGame.Roles
    /// needs the table before any runtime exists. They must stay above All: static fields are set
    /// in the order they are written, and All would otherwise copy empty pairs.
    /// </summary>
    private static readonly (string, Func<object?>) Coins = ("coins", () => MainMoneyHandler.Instance.Balance);
    private static readonly (string, Func<object?>) Keys = ("keys", () => KeysCurrencyHandler.Instance.Balance);
    /// <summary>
    /// A hero counts as owned once it can no longer be collected.
    /// </summary>
    private static readonly (string, Func<object?>) Owned = ("heroes", () => HeroSkinResourceHandler.Instance.AvailableSkins.Count(hero => !hero.CanCollect));
    private static readonly (string, Func<object?>) Level = ("level", () => StatisticsManager.Instance.CurrentLocationLevelIndex);
    private static readonly (string, Func<object?>) Lives = ("lives", () => PlayerExtraLifeResourceHandler.Instance.CurrentValue);

    /// <summary>
    /// The order decides which act a round gets: with these 14 acts, round 15 takes index 1,
    /// "claim", at moment index 1, "100 ms". KillTable sorts its rows by the same order. The values
    /// named for an act are what its restarts are classed by, so a change in anything else goes
    /// unnoticed.
    /// </summary>
    public static readonly KillAct[] All =
    [
        new("pickup", Navigator, _ => { }, () => MainMoneyHandler.Instance.AddResource(5), Coins),
        new("claim", Navigator, _ => { }, () => DailyRewardManager.Instance.RewardClaimed(), Coins, Keys, ("day", Day)),
        new("purchase", Navigator, _ => { }, BuyForceCard, Coins, ("card", () => IdleController.Instance.GetIdleLevel(IdleTypes.Force))),
        new("idle-income", Navigator, OweIdleIncome, CollectIdleIncome, Coins, ("income", IdleIncomeDue)),
        new("mission-claim", Navigator, CompleteMission, ClaimMission, Coins, Keys, ("missions", Missions)),
        new("milestone", Navigator, _ => Screens.ShowScreen<ExampleProgressScreen>(), () => Press("StepButton"), Coins, Keys, ("step", Step)),
        new("chest-room", Navigator, _ => KeysCurrencyHandler.Instance.AddResource(7), OpenFirstChest, Coins, Keys),
        new("remove-data", Navigator, FillData, () => PrivacyPolicyManager.Instance.RemoveData(), Coins, Keys, ("day", Day), ("step", Step)),
        new("boss-chest", Game, ShowBossChest, () => Screens.GetScreen<ChestPopup>()!.OpenButtonClicked(), Coins, ("tries", Tries)),
        new("random-unlock", Game, OpenShop, () => Scene.FindFirst<UnlockRandomElementButton>()!.Click(), Coins, Owned, ("draws", Draws)),
        new("hero-buy", Game, OpenShop, BuyHero, Coins, Owned),
        new("weapon-perk", Game, OfferPerks, BuyWeaponPerk, Coins, ("weapon", () => PlayerWeaponResourceHandler.Instance.CurrentValue)),
        new("extra-life", Game, AwaitDeath(lives: 1), KillHero, Lives, Level, ("reset", IsReset)),
        new("revive-video", Game, DieForVideo, () => Press("ReviveButton"), Lives, Level, ("reset", IsReset)),
    ];

    private static ScreensManager Screens => ScreensManager.Instance;

    private static object Day() => Saves.File(DailyRewardPlayerData.SaveKeys.FILE_PATH).LoadCount(DailyRewardPlayerData.SaveKeys.NEXT_TO_RECEIVE_INDEX_KEY);

    private static object Step() => Saves.Preferences.LoadCount(ExampleProgressScreen.ExampleProgressCounterKey);

    private static object Draws() => Saves.Default.LoadCount("heroes_opened_by_button_count");

    private static object IsReset() => Saves.Default.Load("is_reset_location_index", false);

    /// <summary>
    /// Gives the boss chest's place in its sequence, then the tries of the three chests, as in
    /// "1/0/0/1". It holds no spaces, so it stays one word when KillRounds splits the line.
    /// </summary>
    private static object Tries() => ChestsContainer.Instance.BossChestSequenceIndex + "/"
        + string.Join('/', new[] { "Wooden", "Silver", "Royal" }.Select(name => Assets.Load<ChestReward>($"Chests/{name}")!.OpenTriesCount));

    /// <summary>
    /// Sorted by key, because restarts are compared as text and the same missions must give the
    /// same word whatever order the dictionary yields them in.
    /// </summary>
    private static object Missions() => string.Join('/', DailyMissionManager.Instance.ActiveMissions.OrderBy(pair => pair.Key)
        .Select(pair => $"{pair.Key}:{pair.Value.IsCompleted}"));

    /// <summary>
    /// Reduced to True or False, so that restarts are compared by whether income is due and not by
    /// its amount.
    /// </summary>
    private static object IdleIncomeDue() =>
        IdleController.Instance.CalculatePassiveIncome(IdleController.Instance.GetIdleLevel(IdleTypes.IdleMoneys)) > 0;

    private static void BuyForceCard()
    {
        var card = Array.Find(IdleController.Instance.IdleCards, card => card.staticData.type == IdleTypes.Force)!;
        // A refused purchase throws, so the reference run never says "done" and the command fails,
        // rather than classing kills against an act that changed nothing.
        if (!card.TryBuyCard())
        {
            throw new HostException("The card could not be bought.");
        }
    }

    private static void OweIdleIncome(Action<int> play)
    {
        // The income is staged in the save file, as level 1 last collected five hours ago. Reload
        // comes last, so that the controller takes up what was just written.
        var file = Saves.File(IdlePlayerData.SaveKeys.FILE_PATH);
        file.Save(IdlePlayerData.SaveKeys.IdleLevelKeyPrefix + IdleTypes.IdleMoneys, 1);
        file.Save(IdlePlayerData.SaveKeys.LastReceiveIncomeTimeKey, Calendar.Now.AddHours(-5));
        IdleController.Instance.Reload();
    }

    private static void CollectIdleIncome()
    {
        IdleController.Instance.CheckIdlePopup();
        IdleController.Instance.CollectMoneys(1);
    }

    private static void CompleteMission(Action<int> play) => DailyMissionManager.Instance.ActiveMissions.Values.First().SkipMission();

    /// <summary>
    /// Relies on CompleteMission having left a mission completed; with none, First throws.
    /// </summary>
    private static void ClaimMission() => DailyMissionManager.Instance.ActiveMissions.Values.First(mission => mission.IsCompleted).ClaimRewardMission();

    private static void OpenFirstChest()
    {
        // The room must be shown before its screen can be fetched. Showing it and pressing its
        // first chest both belong to the act, with no frame between them; the keys were added in
        // the preparation.
        MonetizationController.Instance.ShowChestRoom();
        var room = Screens.GetScreen<ExampleChestRoomScreen>()!;
        room.Element_ButtonDownEvent(room.Object.GetAllInChildren<ChestRoomElementBase>()[0]);
    }

    /// <summary>
    /// Moves all four values that "remove-data" reads, so that before and after can differ in each.
    /// A value that is the same in both counts as old and as new, and would hide a half-done
    /// erasure.
    /// </summary>
    private static void FillData(Action<int> play)
    {
        MainMoneyHandler.Instance.AddResource(5000);
        KeysCurrencyHandler.Instance.AddResource(7);
        DailyRewardManager.Instance.RewardClaimed();
        Saves.Preferences.Save(ExampleProgressScreen.ExampleProgressCounterKey, 2);
    }

    private static void ShowBossChest(Action<int> play)
    {
        ChestsContainer.Instance.ShowBossChest(new ChestPopupShowInfo { Callback = () => Screens.HidePopup<ChestPopup>() });
        // Two seconds at 60 frames a second, played before the act presses the popup's open
        // button.
        play(120);
    }

    private static void OpenShop(Action<int> play)
    {
        MainMoneyHandler.Instance.AddResource(100_000);
        play(60);
        GameStateManager.Instance.GameState = GameState.Shop;
        play(30);
        Screens.ShowScreen<ShopScreen>();
        play(60);
    }

    private static void BuyHero()
    {
        var hero = HeroSkinResourceHandler.Instance.AvailableSkins.OfType<HeroSkinReward>()
            .First(hero => hero.CanCollect && hero.GetInfo.Type == SkinGetType.MainCurrency);
        var button = Scene.FindAll<HeroSkinShopButton>().First(button => button.Skin == hero);
        var action = button.Object.GetAllInChildren<Button>().First(each => each.Object.Name == "Action");
        action.Click();
        // If the first click left the hero still to be collected, the button is clicked again
        // within the same act. Once the hero is owned, the second click is left out.
        if (hero.CanCollect)
        {
            action.Click();
        }
    }

    private static void OfferPerks(Action<int> play)
    {
        play(180);
        PerksManager.Instance.ShowInterLevelPerks(null);
        play(150);
    }

    private static void BuyWeaponPerk() => Scene.FindAll<PerkRewardUiElement>()
        .First(card => card.UiInfo.Reward is WeaponSettings).Object.GetAllInChildren<MainCurrencySpendButton>()[0].Click();

    /// <summary>
    /// Returns a preparation instead of being one, so that the table can choose the number of
    /// lives: one for "extra-life", none for "revive-video".
    /// </summary>
    private static Action<Action<int>> AwaitDeath(int lives) => play =>
    {
        play(180);
        StatisticsManager.Instance.CurrentLocationLevelIndex = 1;
        PlayerExtraLifeResourceHandler.Instance.CurrentValue = lives;
    };

    private static void KillHero() => LevelBase.Current!.Player.Character.CharacterVitalityController.ForceKill(CharacterKillType.Ragdoll, DamageType.Obstacle);

    /// <summary>
    /// Here the death belongs to the preparation, and the act is only the press on the revive
    /// button. The wait for the revive screen ends after at most 600 frames, ten seconds, and 30
    /// more frames follow.
    /// </summary>
    private static void DieForVideo(Action<int> play)
    {
        AwaitDeath(lives: 0)(play);
        KillHero();
        for (var frame = 0; frame < 600 && Screens.GetCurrentScreen<ReviveScreen>() is null; frame++)
        {
            play(1);
        }

        play(30);
    }

    /// <summary>
    /// Inactive buttons of the same name are passed over. An active one must exist when this is
    /// called.
    /// </summary>
    private static void Press(string name) =>
        Scene.FindAll<Button>().Find(button => button.Object.Name == name && button.Object.ActiveInHierarchy)!.Click();
}
