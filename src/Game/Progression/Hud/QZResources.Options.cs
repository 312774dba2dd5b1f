namespace Brackenrow.Game;

// The pictures of the HUD's row of options.
public sealed partial class QZResources
{
    public Sprite soundOn = null!, soundOff = null!, vibrationOn = null!, vibrationOff = null!;
}
