namespace Brackenrow.Game;

/// <summary>The door to the challenge forest: its lock, its wings, and the bubble that counts today's entries.</summary>
public sealed class Door : RadioComponent
{
    private static readonly Vector3 outPos = new(10000, 0, 0);

    /// <summary>The zone that opens the entry window.</summary>
    public Node Trig = null!;

    public TweenPlayer left = null!, right = null!;
    public Collider bolt = null!;
    public Node Lock = null!;

    /// <summary>The bubble of the locked door.</summary>
    public Node Tip = null!;

    /// <summary>The bubble with the count.</summary>
    public Node Tip1 = null!;

    public Label text1 = null!;

    private Vector3 rightPos;

    private static PlayerData playerData => GameApplication.App.playerData;

    // Parked rather than hidden: the zone has to see the player leave, or it never opens the window again.
    public void SetTrigActive(bool isActive) => Trig.Position = isActive ? rightPos : outPos;

    public void Open()
    {
        left.Tween!.Restart();
        right.Tween!.Restart();
        bolt.Enabled = false;
        RefreshTips();
    }

    public void Close()
    {
        left.Tween!.Rewind();
        right.Tween!.Rewind();
        bolt.Enabled = true;
        RefreshTips();
    }

    public void RefreshTips()
    {
        var isLocked = !playerData.IsChallengeReached;
        var entries = playerData.forestry_Challenge + playerData.forestry_residuenum;
        Lock.Active = Tip.Active = isLocked;

        // Over an open door the bubble would only hide the first trees.
        Tip1.Active = !isLocked && bolt.Enabled;
        text1.Text = entries > 0 ? string.Format(null, LocTerms.D_Challenge_Bubble_desc_2, entries) : LocTerms.D_Challenge_Bubble_desc_3;
    }

    protected override void OnWoken()
    {
        rightPos = Trig.Position;
        RefreshTips();
    }

    [RadioEvent(QZEvent.LANGUAGE_TRANSLATE)]
    private void TextShow(int eventId) => RefreshTips();

    [RadioEvent(QZEvent.DOORCONDITION)]
    private void TipShow(int eventId, int level) => RefreshTips();

    /// <summary>Only this event comes when the developer console sets the level back below the door's.</summary>
    [RadioEvent(QZEvent.FOREST_LEVEL)]
    private void OnForestLevel(int eventId, int level) => RefreshTips();
}
