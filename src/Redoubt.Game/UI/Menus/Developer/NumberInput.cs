using System.Globalization;

namespace Kelo;

/// <summary>Whole numbers typed into a text field.</summary>
internal static class NumberInput
{
    /// <summary>Shows a first value. The button applies the typed number, or does nothing when it is not one.</summary>
    public static void EditNumber(this TextField input, int? shown, Button button, Action<int> apply)
    {
        input.Value = shown?.ToText() ?? "";
        button.OnClick(() =>
        {
            if (int.TryParse(input.Value, CultureInfo.InvariantCulture, out var number))
                apply(number);
        });
    }
}
