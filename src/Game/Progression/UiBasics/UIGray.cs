namespace Brackenrow.Game;

/// <summary>Takes the colour out of images, and gives it back.</summary>
public static class UIGray
{
    public static void SetUIGray(Image image) => image.Blend = Blend.Grey;

    public static void Recovery(Image image) => image.Blend = Blend.Alpha;

    /// <summary>For every active image on and under the node.</summary>
    public static void SetGray(Node node, bool isGray) => node.GetAllInChildren<Image>().ForEach(isGray ? SetUIGray : Recovery);
}
