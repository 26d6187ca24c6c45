namespace Quellmark.Game.Core;

/// <summary>Where a load record stands.</summary>
public enum ELoadStatus
{
    /// <summary>Its package is being read.</summary>
    Start,

    /// <summary>Loaded and referenced.</summary>
    Finish,

    /// <summary>Without references, and waiting to be unloaded.</summary>
    Delete,
    Error,

    /// <summary>A fresh record.</summary>
    Max,
}
