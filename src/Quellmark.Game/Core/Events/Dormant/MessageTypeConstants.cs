namespace Quellmark.Game.Core;

/// <summary>The ids of network messages; the name of one from the server begins with "SC_". There are none yet.</summary>
public static class MessageTypeConstants;
