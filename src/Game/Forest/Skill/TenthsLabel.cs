using System.Globalization;

namespace Brackenrow.Game;

/// <summary>Writes seconds as "7.5s" on its node's label, and makes a new text only when the figures change.</summary>
public sealed class TenthsLabel : Component
{
    private int? shownTenths;

    public float Seconds
    {
        set
        {
            var tenths = (int)float.Round(float.Max(value, 0) * 10);
            if (tenths != shownTenths)
                Node.Get<Label>().Text = string.Create(CultureInfo.InvariantCulture, $"{tenths / 10}.{tenths % 10}s");

            shownTenths = tenths;
        }
    }
}
