/*
 * Fills the rows of heads when the display starts, keeps them in step with hurt and death
 * messages, and moves the camera to whoever's head is clicked. InitHeads is called from OnStart
 * and sets the faces; for a multi-player level it also fills hunterKinds. The message handlers
 * then play clips, set the dead marks and lower the counts. Position ties data to scene: AIs match
 * the children of HeadPanel by index, and hunterKinds those of HunterHeads.
 */
namespace Tavren.Game.Hud;

// The heads of the room owners and of the hunters: who is hurt, who is dead, and a click to go and look.
public sealed partial class GameUI
{
    private readonly List<HunterKind> hunterKinds = [];

    /// <summary>One child a role, each with a <see cref="Clip"/>, an "Image" and a "Dead" mark.</summary>
    public required SceneObject HeadPanel { get; init; }

    /// <summary>One child a kind of hunter, each with an "Image", a "Num" and a "Dead" mark.</summary>
    public required SceneObject HunterHeads { get; init; }

    public required Clip HurtBorderAnimation { get; init; }

    public void RoleHeadClick(int no)
    {
        var game = GameManager.Instance;
        if (game.PlayerCondition != GameManager.PlayerConditions.Bed)
            return;

        // Head 0 is the player, so head 3 is AIs[2]. A number past the list gives null and moves
        // nothing.
        RoleController? role = no == 0 ? game.PlayerController : game.AIs.ElementAtOrDefault(no - 1);
        if (role is not null)
            LookAt(role is { RoleCondition: GameManager.PlayerConditions.Bed, Bed: { } bed } ? bed.Owner : role.Owner);
    }

    public void HunterHeadClick(int no)
    {
        var game = GameManager.Instance;
        if (game.GameCondition == GameManager.GameConditions.Wait)
            return;

        // With three living hunters of the kind, clicks visit 0, 1, 2 and then 0 again. If the
        // kind has none left, or no kind has that number, the first of game.Hunters is looked at
        // instead.
        var hunter = hunterKinds.ElementAtOrDefault(no)?.NextToVisit(game.HunterControllers);
        if ((hunter?.Owner ?? game.Hunters.FirstOrDefault()) is { } target)
            LookAt(target);
    }

    private static void ShowAvatar(SceneObject head, int skinId) =>
        head.Get<Image>("Image").LoadAsync("Skin/" + DataManager.Instance.Skin(skinId).avatarPath).Forget();

    private void LookAt(SceneObject target) => Camera.Position = target.Position;

    /// <summary>The player has the first head, except as a hunter.</summary>
    private SceneObject HeadOfAI(int index) => HeadPanel.Children[IsHunterMode ? index : index + 1];

    private void InitHeads()
    {
        var data = DataManager.Instance;
        var hasAIs = Mode is GameManager.GameModes.MultiPlayer or GameManager.GameModes.HunterPlayer;

        // The first of the match-making's skins is a hunter's, and the room owners follow it.
        var skins = hasAIs ? data.BotDataSkins.Skip(1).ToList() : [];
        // Insertion at 0 shifts the AIs' heads by one, as HeadOfAI expects.
        if (!IsHunterMode)
            skins.Insert(0, data.PlayerSkin);

        foreach (var head in HeadPanel.Children)
        {
            // Heads beyond the skins are hidden. SetActive hands back the head, so only visible
            // ones load a picture.
            if (head.SetActive(head.SiblingIndex < skins.Count).IsActive)
                ShowAvatar(head, skins[head.SiblingIndex]);
        }

        if (Mode == GameManager.GameModes.MultiPlayer)
            InitHunterHeads();
        else if (IsHunterMode)
            ShowAvatar(HunterHeads.Children[0], data.HunterSkin);
    }

    private void InitHunterHeads()
    {
        // Skin ids 5, 5 and 7 give two kinds: one head reads "x2", and the other hides its count.
        // Zip stops at the shorter list, so kinds beyond the last head get none.
        foreach (var (skinId, count) in NumberList.Parse(DataManager.Instance.CurrentLevel.skin).CountBy(id => id))
            hunterKinds.Add(new HunterKind(skinId, count));

        foreach (var (kind, head) in hunterKinds.Zip(HunterHeads.Children))
        {
            ShowAvatar(head.SetActive(true), kind.SkinId);
            head.Child("Num").SetActive(kind.Living > 1).Get<Label>().Text = "x" + kind.Living.ToText();
        }
    }

    private void OnAIDead()
    {
        var game = GameManager.Instance;
        var dead = 0;
        // Goes over the whole list instead of reading the message, because the total decides the
        // hunter's win.
        foreach (var (index, owner) in game.AIs.Index())
        {
            if (owner.RoleCondition != GameManager.PlayerConditions.Dead)
                continue;

            HeadOfAI(index).Child("Dead").SetActive(true);
            dead++;
        }

        if (IsHunterMode && dead == game.AIs.Count)
            game.GameOver(true);
    }

    private void OnAIHurt(Message message)
    {
        if (message.Data is AIController owner && GameManager.Instance.AIs.IndexOf(owner) is >= 0 and var index)
            HeadOfAI(index).Get<Clip>().Play();
    }

    private void OnPlayerHurt()
    {
        if (Mode != GameManager.GameModes.MultiPlayer)
            return;

        HeadPanel.Children[0].Get<Clip>().Play();
        HurtBorderAnimation.Play();
    }

    private void OnHunterDead(Message message)
    {
        if (message.Data is not HunterController hunter)
            return;

        foreach (var (kind, head) in hunterKinds.Zip(HunterHeads.Children))
        {
            if (kind.SkinId != hunter.SkinId)
                continue;

            // LoseOne also restarts the turn of visits, since the old position could lie past the
            // end of the shorter list of living hunters.
            kind.LoseOne();
            head.Get<Label>("Num").Text = "x" + kind.Living.ToText();
            if (kind.Living < 1)
            {
                head.Child("Dead").SetActive(true);
                head.Child("Num").SetActive(false);
            }
        }
    }
}
