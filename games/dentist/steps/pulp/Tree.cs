namespace vendix.dentist;

/// <summary>The group that a pulp germ belongs to. A germ of no group is never counted.</summary>
public enum Tree { None, Tree1, Tree2 }
