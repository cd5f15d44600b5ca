namespace Tavren.Game.Match;

/// <summary>Lives for the whole run and writes the save file when the application is paused or quits.</summary>
public sealed class GameRunEventSystem : Component
{
    public static GameRunEventSystem? Instance => Runtime.State<InstanceSlot<GameRunEventSystem>>().Instance;

    protected override void OnCreate()
    {
        Runtime.State<InstanceSlot<GameRunEventSystem>>().Instance = this;
        Scene.Keep(Owner);
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            Save();
    }

    protected override void OnApplicationQuit() => Save();

    private static void Save()
    {
        if (DataManager.Instance.HasGameData)
            DataManager.Instance.SaveData();
    }
}
