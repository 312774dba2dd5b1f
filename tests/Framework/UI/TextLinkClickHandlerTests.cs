/*
 * Clicks four links in one label whose ids start differently, and gathers the handler's own event
 * and two radio messages in one list, so that their order is checked too.
 */
namespace Brackenrow.Tests;

public class TextLinkClickHandlerTests
{
    [Fact]
    public void The_first_character_of_an_id_decides_who_hears_of_the_click() => Sandbox.Run(s =>
    {
        string[] ids = ["!", "#more", "$privacy", "https://example.org"];
        var label = new RectNode("Text", Canvas.Create("UI").Node) { Size = new(900, 400) }.Add<Label>();
        label.Text = string.Join(" and ", ids.Select(id => $"<link=\"{id}\">here</link>"));

        var heard = new List<string>();
        label.GetOrAddComponent<TextLinkClickHandler>().onClickLink += (id, text, index) => heard.Add($"{id} {text} {index}");
        Radio.Create();
        Radio.Accept<int>(QZEvent.DISPLAY_PROTOCOL, (_, page) => heard.Add($"page {page}"));
        Radio.Accept(QZEvent.HIDE_SET, _ => heard.Add("hide"));
        s.Step();

        s.Click(label.RectNode.LocalToScreen(new Vector2(0, 150)));
        foreach (var id in ids)
            s.ClickLink(label, id);

        // Page 0 and hide come before the "#" link, page 1 and hide after it. That link reports
        // its id, its text and its index, counted from 0. The web address adds nothing here and
        // ends up in OpenedAddresses.
        Assert.Equal(["page 0", "hide", "#more here 1", "page 1", "hide"], heard);
        Assert.Equal(["https://example.org"], s.Host.OpenedAddresses);
    });
}
