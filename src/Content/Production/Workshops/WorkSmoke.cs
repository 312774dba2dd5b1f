namespace Brackenrow.Content;

/// <summary>Lets a workshop's chimney smoke while it works.</summary>
public sealed class WorkSmoke(WorkShopItem shop, ParticleEmitter smoke) : Component
{
    private bool smokes;

    protected override void OnFrame()
    {
        if (smokes == shop.isWorking)
            return;

        smokes = shop.isWorking;
        if (smokes)
            smoke.Play();
        else
            smoke.Stop();
    }
}
