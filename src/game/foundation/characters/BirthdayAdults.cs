namespace Characters;

/// <summary>A child's parents.</summary>
public sealed record BirthdayAdults(Names MotherName, Names FatherName);
