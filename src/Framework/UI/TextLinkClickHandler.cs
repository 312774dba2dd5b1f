namespace QZ.UI;

/// <summary>Follows the links of the label beside it. An id's first character says what it is: "#" the owner's, "!" or "$" an agreement.</summary>
public sealed class TextLinkClickHandler : Component, IPressHandler
{
    private const int UserAgreement = 0;
    private const int PrivacyPolicy = 1;

    private Label m_TextComponent = null!;

    public delegate void OnClickLink(string linkId, string linkText, int linkIndex);

    /// <summary>Raised for the links whose id begins with "#".</summary>
    public event OnClickLink? onClickLink;

    void IPressHandler.OnPointerClick(PointerEvent pointer)
    {
        if (m_TextComponent.LinkAt(pointer.Position) is { } link)
            HandleLinkClick(link);
    }

    protected override void OnWake()
    {
        m_TextComponent = Node.Get<Label>();
        m_TextComponent.BlocksPointer = true;
    }

    private void HandleLinkClick(TextLink link)
    {
        Log.Info($"{nameof(TextLinkClickHandler)}.HandleLinkClick(): Link ID #\"{link.Id}\" clicked");
        switch (link.Id)
        {
            case ['#', ..]:
                onClickLink?.Invoke(link.Id, link.Text, link.Index);
                break;
            case [('!' or '$') and var mark, ..]:
                Radio.Emit(QZEvent.DISPLAY_PROTOCOL, mark == '!' ? UserAgreement : PrivacyPolicy);
                Radio.Emit(QZEvent.HIDE_SET);
                break;
            case [_, ..]:
                _ = Runtime.Host.OpenAddress(link.Id);
                break;
        }
    }
}
