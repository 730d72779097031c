namespace Quillo.Game;

/// <summary>A field of an object, to read and to write: one lambda names it for both.</summary>
public delegate ref TValue FieldRef<in TOwner, TValue>(TOwner owner);
