/*
 * Carries out the clicks that the rows were given when they were listed. Buy tests the rules for a
 * single level and hands over to PayAndBuild, which takes the payment and which bulk rows call
 * directly. The building itself is left to the request's OnBuyOver, and its removal to OnReset.
 * What a video earns arrives in a callback that may run much later, so those callbacks look at the
 * menu or the slot again before they touch it.
 */
namespace Tavren.Game.Hud;

// What a click on a row does. A refusal changes nothing and shows one tip: that of the first rule that fails.
public sealed partial class BuildingListPopup
{
    /// <summary>
    /// Without a player or a current room the answer is false, so Buy refuses rather than fails.
    /// </summary>
    private static bool MeetsPrerequisite(BuildingData building) =>
        GameManager.Instance.PlayerController?.CurrentRoom is { } room
        && DataManager.Instance.MatchBuildingUpgrade(room, building.id).CanUpgrade;

    private static bool IsInStock(BuildingData building) => DataManager.Instance.MatchShopDataNum(building.id, building) > 0;

    /// <summary>
    /// Skills are counted by id, other buildings by type over the room's slots. A max of 0 means no
    /// limit; with a max of 2, one built passes and two make the room full.
    /// </summary>
    private static bool IsRoomFull(Room room, BuildingData building)
    {
        var built = building.type == BuildingTypes.Skill
            ? room.Buff.SkillBuilds.GetValueOrDefault(building.id)
            : room.FloorGrounds.Count(slot => slot.BuildingData?.type == building.type);
        return building.max != 0 && built >= building.max;
    }

    /// <summary>Only multi-player and single-player matches report their video upgrades.</summary>
    private static void LogVideoUpgrade(string name)
    {
        var data = DataManager.Instance;
        if (data.GameMode == GameManager.GameModes.MultiPlayer)
            SocialManager.Instance.LogEventEn(name, data.MultiLevel.ToText());
        else if (data.GameMode == GameManager.GameModes.SinglePlayer)
            SocialManager.Instance.LogEventEn(name, data.PassLevel.ToText());
    }

    private void Buy(Request request, BuildingData building, Price price)
    {
        // Tested first, and the only refusal here that also closes the menu; the ones below leave
        // it open.
        if (building.type == BuildingTypes.Door && RefuseForBrokenDoor())
            return;

        var gui = GUIManager.Instance;
        if (IsRoomFull(request.Ground.Room.Get<Room>(), building))
            gui.Refuse("TipBuildingNumMax");
        else if (!MeetsPrerequisite(building))
            gui.Refuse("TipNeedBuild", "TipNeedBuildName", DataManager.Instance.Building(building.need).LocalName());
        else if (!IsInStock(building))
            gui.Refuse("TipNoShopBuildNum");
        else
            PayAndBuild(request, building, price);
    }

    private void PayAndBuild(Request request, BuildingData building, Price price)
    {
        var data = DataManager.Instance;
        // Tested at the click, since gold and power can have changed after the row was last
        // refreshed.
        if (!price.IsAffordable)
        {
            GUIManager.Instance.Refuse(price.ShortfallTerm);
            return;
        }

        data.Gold -= price.Gold;
        data.Power -= price.Power;
        if (building.type == BuildingTypes.Skill)
            data.ShopBuy(building.id, -1);

        // The term is chosen before OnBuyOver runs: an empty slot has ID 0, and once built on it
        // would be announced as an upgrade.
        GUIManager.Instance.ShowTerm(request.Ground.ID != 0 ? "TipUpgradeSuccess" : "TipBuildSuccess");
        request.OnBuyOver(building);
        Hide();
    }

    /// <summary>
    /// Returns true when it has refused. A missing player or door counts as broken, because the
    /// pattern asks for a door that is there and alive.
    /// </summary>
    private bool RefuseForBrokenDoor()
    {
        if (GameManager.Instance.PlayerController?.Door is { Health.IsDead: false })
            return false;

        Hide();
        GUIManager.Instance.Refuse("TipDoorHasDead");
        return true;
    }

    private void BuyStock(int id, int? coins)
    {
        if (coins is not { } price)
            this.OfferVideo("shop_" + id.ToText(), () => AddStock(id));
        else if (Popup.TryPayCoins(price))
            AddStock(id);
    }

    private void AddStock(int id)
    {
        DataManager.Instance.ShopBuy(id, 1);
        Sound.Play("coin");
        GUIManager.Instance.ShowTerm("TipBuySuccess");

        // A late video must not bring back a menu that has been closed.
        if (shown is null || !Owner.IsActive)
            return;

        // The row just bought stays under the pointer, ready to be built.
        var scrolledTo = Scroll.NormalizedPosition;
        // Show ends by scrolling to the top, so the saved place is put back only afterwards.
        Show(shown);
        Scroll.NormalizedPosition = scrolledTo;
    }

    private void UpgradeByVideo(Request request, BuildingData building)
    {
        if (!IsWarriorsMode && RefuseForBrokenDoor())
            return;

        // Serves the events and the video alike: a bed logs UpBedClick at the tap and UpBedGet
        // once the upgrade is granted.
        var name = building.type == BuildingTypes.Bed ? "UpBed" : "UpDoor";
        LogVideoUpgrade(name + "Click");
        this.OfferVideo(name + DataManager.Instance.GetModeLevel(false), () =>
        {
            // The match runs on while a video is waited for: by now the door may be rubble, or already better than this.
            if (request.Ground.ID != building.ground)
                return;

            request.OnBuyOver(building);
            Hide();
            GUIManager.Instance.ShowTerm("TipUpgradeSuccess");
            LogVideoUpgrade(name + "Get");
        });
    }

    private void Dismantle(Request request, Price refund)
    {
        Hide();
        DataManager.Instance.Gold += refund.Gold;
        DataManager.Instance.Power += refund.Power;
        request.OnReset();
        GUIManager.Instance.ShowTerm("TipDismantle");
    }
}
