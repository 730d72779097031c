namespace Quillo.Game;

/// <summary>Why the last definition look-up failed, so the window can say something true about it.</summary>
public enum DefinitionFailure
{
    /// <summary>The last look-up has not failed.</summary>
    None,

    /// <summary>This copy of the game has no dictionary service key or address: no look-up can ever succeed.</summary>
    NotSetUp,

    /// <summary>The service was asked but gave no usable answer: a network failure, an error status, no reply in time or one that cannot be read.</summary>
    NoAnswer,
}
