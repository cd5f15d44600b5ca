namespace Tavren.Game.Scenes;

/// <summary>The scene "Menu": the inn at night, its buttons and its popups.</summary>
public static class MenuScene
{
    public static Template Template { get; } = new("Menu", Build);

    private static void Build(SceneObject scene)
    {
        var canvas = GuiBuilder.Build(scene).Canvas;
        var music = scene.AddChild("BackgroundMusic").Add(new BackgroundMusic { SoundClip = "musicMenu" });

        // Popups that load on first use become children of the menu, so it lies below the layer that takes the reward card.
        var menu = canvas.Layer("MenuUI");
        var home = new HomeScreen(menu.Layer("Home"));
        var popups = canvas.Layer("Popups");
        home.Bind(menu.Add(new MenuUI
        {
            MultiPlayerPopup = LevelListScreen.Build(popups),
            SkinTryPopup = SkinTrialScreen.Build(popups),
            MatchUI = MatchMakingScreen.Build(popups),
            CheckPopup = SignInScreen.Build(popups),
            SettingPopup = SettingsScreen.Build(popups, music),
            MenuButtons = home.Modes.Lockable,
            HunterLockText = home.Modes.HunterLockText,
            HunterLockTipEn = home.Modes.HunterLockTipEn,
            HunterLockTipZh = home.Modes.HunterLockTipZh,
            CoinNum = home.CoinNum,
            HandAnimation = home.Hand,
            VersionText = home.VersionText,
        }));
    }
}
