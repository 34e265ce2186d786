/// <summary>What a door is made of, which decides its sound.</summary>
public enum DoorType
{
    Wooden,
    Iron,
}
