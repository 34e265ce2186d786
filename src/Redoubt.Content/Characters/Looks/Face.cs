namespace Redoubt.Content.Characters;

/// <summary>What tells one face from another. Proportions are factors, 1 being average.</summary>
internal sealed record Face(Colour Skin, Colour Hair)
{
    public Colour Eyes { get; init; } = Colour.Hex(0x5B3A1E);
    public float Jaw { get; init; } = 1.08f;
    public float NoseLength { get; init; } = 1;
    public float NoseWidth { get; init; } = 1;
    public float MouthWidth { get; init; } = 1;
    public float EyeOpening { get; init; } = 0.95f;
    public float BrowWeight { get; init; } = 1.15f;

    /// <summary>The slope of the brows, in degrees.</summary>
    public float Frown { get; init; } = 8;

    /// <summary>How far the corner of the mouth is raised, in millimetres.</summary>
    public float Smile { get; init; }

    /// <summary>From 0, smooth, to 1, deeply lined.</summary>
    public float Age { get; init; } = 0.25f;

    /// <summary>From 0, shaven, through stubble to 1, a full beard.</summary>
    public float Beard { get; init; }

    public bool Bald { get; init; }
    public bool Lashes { get; init; }

    /// <summary>The colour of a balaclava.</summary>
    public Colour? Mask { get; init; }

    /// <summary>The light in the eyes of the dead. It also rots the face, claws the hands and tears the clothes.</summary>
    public Colour? Glare { get; init; }

    public bool IsDead => Glare is not null;

    /// <summary>Scars and paint, in millimetres from the point between the eyes.</summary>
    public Action<Brush>? Marks { get; init; }
}
