namespace Quellmark.Game.UI;

/// <summary>Hears that a node was clicked or dragged.</summary>
public delegate void VoidDelegate(Node go);

/// <summary>Hears that a node is, or is no longer, pressed or under the pointer.</summary>
public delegate void BoolDelegate(Node go, bool state);

/// <summary>Takes the answer to a question.</summary>
public delegate void ActionBoolBack(bool value);
