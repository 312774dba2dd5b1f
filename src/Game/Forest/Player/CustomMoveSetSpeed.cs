/*
 * Sets the character's gait to the unboosted first gait times a factor drawn from clothes and
 * skill. It is worked out at the start and again when the clothes' move speed bonus changes; a
 * change in the skill's bonus needs its own call to CalSpeed.
 */
namespace Brackenrow.Game;

/// <summary>Scales the character's speeds by his bonuses.</summary>
public sealed class CustomMoveSetSpeed : GaitSet
{
    /// <summary>The speeds without any bonus.</summary>
    public Gait[] listFree_orgin = null!;

    private CharacterMotor personController = null!;

    public void CalSpeed()
    {
        var app = GameApplication.App;
        var skillBonus = app.playerData.sKill_release ? 0 : app.skilMgr.GetBuffValueFloat(BuffType.MoveSpeed);
        // The bonuses add up rather than multiply: 0.2 from clothes and 0.1 from the skill make
        // 1.3, not 1.32.
        var factor = 1 + app.playerData.GetClothBuffValue(PropertyType.Move_Speed) + skillBonus;
        // Scaling from listFree_orgin keeps repeated calls from compounding the bonus.
        personController.Gait = Gaits[0] = listFree_orgin[0] * factor;
    }

    protected override void OnWake()
    {
        Radio.Subscribe(this);
        personController = Node.Get<CharacterMotor>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        CalSpeed();
    }

    protected override void OnDestroy() => Radio.Unsubscribe(this);

    [RadioEvent(QZEvent.CLOTH_BUFF_CHANGE)]
    private void OnClothBuffChanged(int eventId, PropertyType propertyType, float value)
    {
        if (propertyType == PropertyType.Move_Speed)
            CalSpeed();
    }
}
