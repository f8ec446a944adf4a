namespace Orrery.Game.Core;

// Plain values for data that a scene supplies.
public sealed record IntArray(params int[] items);

public sealed record StringArray(params string[] items);

public sealed record IntInt(int value_1, int value_2);

public sealed record IntFloat(int value_1, float value_2);

public sealed record IntColor32(int value_1, Color value_2);

public sealed record StringFloat(string s, float f);

public sealed record FloatColor32AsString(float value_1, ColorAsString value_2);

public readonly record struct ColorText(string _Text, Color _Color)
{
    public ColorText(string text) : this(text, Color.Black)
    {
    }
}

/// <summary>A colour as hexadecimal text, decoded when it is first needed and never again.</summary>
public sealed class ColorAsString(string code)
{
    public string code = code;

    Color? decoded;

    public Color Value() => decoded ??= Utilities.HexToColor(code);
}

/// <summary>A node that slides aside when the screens are switched: where it starts, and how far it goes.</summary>
public sealed record MoveUINumber(
    Node go, float distance = 1800, float distanceRight = 0, float distanceRightEvent = 0, bool isrect = true, float startX = 0);

/// <summary>The names under which advertisements are asked for.</summary>
public sealed record AdvertisementConfigs(string videoRewardPlacement = "rewardedVideo", string interPlacement = "inter");

/// <summary>Tells an editor that a field matters only while another is set.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConditionalHideAttribute(string conditionalSourceField = "", bool hideInInspector = false) : Attribute
{
    public string ConditionalSourceField { get; } = conditionalSourceField;

    public bool HideInInspector { get; } = hideInInspector;
}
