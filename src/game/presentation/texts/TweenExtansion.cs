using System.Globalization;

namespace Vorlane.Tovalin;

public static class TweenExtansion
{
    /// <summary>Counts from the whole number that the text shows, or from 0 when it shows none.</summary>
    public static Tween NumGrowth(this Text text, int endValue, float during)
    {
        int.TryParse(text.Content, CultureInfo.InvariantCulture, out int start);
        return Tween.To(() => start, value => text.Content = value.ToString(CultureInfo.InvariantCulture), endValue, during)
            .OwnedBy(text);
    }

    /// <summary>Counts a copy of the number, which nothing shows.</summary>
    public static Tween NumGrowth(int startValue, int endValue, float during) =>
        Tween.To(() => startValue, value => startValue = value, endValue, during);
}
