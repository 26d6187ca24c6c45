namespace Quellmark.Desktop;

/// <summary>Where the game's files are on a desktop.</summary>
public static class Folders
{
    public static string DefaultData =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Quellmark"
        );

    /// <summary>The baked content, which lies beside the program.</summary>
    /// <exception cref="HostException">It is missing.</exception>
    public static string FindContent()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "content");
        return Directory.Exists(folder)
            ? folder
            : throw new HostException($"The game's content is missing from \"{folder}\"; please reinstall the game.");
    }

    /// <summary>Makes the data folder where it is missing, and answers its full path.</summary>
    /// <exception cref="HostException">It cannot be made.</exception>
    public static string MakeData(string folder)
    {
        try
        {
            return Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(folder).FullName);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new HostException($"The data folder \"{folder}\" cannot be made; choose another with --data-dir.");
        }
    }
}
