namespace Redoubt.Content.Characters;

/// <summary>Everything about how one figure looks. Heights are metres above the ground in the resting pose.</summary>
internal sealed record FigureLook
{
    public const float LongSleeve = 0.8f;
    public const float RolledSleeve = 1.1f;
    public const float ShortSleeve = 1.28f;
    public const float NoSleeve = 1.55f;

    public required Face Face { get; init; }
    public required Cloth Top { get; init; }
    public required Cloth Trousers { get; init; }

    /// <summary>The thickness of the arms, legs and neck, 1 being average.</summary>
    public float Limbs { get; init; } = 1;

    /// <summary>How far the belly stands out, or in.</summary>
    public float Belly { get; init; }

    /// <summary>The height at which the sleeves end.</summary>
    public float Sleeve { get; init; } = LongSleeve;

    public float TrouserHem { get; init; }
    public Colour? Gloves { get; init; }
    public bool Fingerless { get; init; }
    public Colour? Shoes { get; init; }

    /// <summary>Whether the shoes are laced up the shin.</summary>
    public bool Booted { get; init; }

    /// <summary>The colour of the patch on each shoulder.</summary>
    public Colour? Badge { get; init; }

    /// <summary>Paints details on the trunk.</summary>
    public Action<Brush>? Print { get; init; }

    /// <summary>Puts on headgear, hair and equipment.</summary>
    public Action<FigureMesh>? Wear { get; init; }
}
