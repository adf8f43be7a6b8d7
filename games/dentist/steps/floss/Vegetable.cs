namespace vendix.dentist;

public enum Number { none, one, two, three, four }

/// <summary>Marks a bit of vegetable between the teeth.</summary>
public sealed class Vegetable : Component
{
    public Number number;
}
