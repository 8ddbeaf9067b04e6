/*
 * Reads, writes and deletes by full path for the file store. A missing file or folder is an
 * ordinary case, answered with null or by doing nothing, while other I/O failures are thrown to
 * the caller.
 */
using System.Text;

namespace Brimvale.Util;

/// <summary>Whole text files, as UTF-8 with a byte order mark.</summary>
public static class FileUtil
{
    /// <summary>Makes the folder that the file at this path would be in.</summary>
    public static void CreateDir(string fullPath)
    {
        var folder = Path.GetDirectoryName(fullPath);
        // A bare file name gives an empty folder and a root gives null; neither has a folder to
        // make.
        if (string.IsNullOrEmpty(folder) || Directory.Exists(folder))
            return;
        Log.Info("createDirectory:{0}", folder);
        Directory.CreateDirectory(folder);
    }

    /// <summary>
    /// Replaces the whole file. A failed write throws, so the result is never false.
    /// </summary>
    public static bool WriteFile(string path, string fileContent)
    {
        CreateDir(path);
        File.WriteAllText(path, fileContent, Encoding.UTF8);
        return true;
    }

    public static string? ReadFile(string path)
    {
        if (File.Exists(path))
            return File.ReadAllText(path);
        Log.Info("path:{0} not exist", path);
        return null;
    }

    public static void DeleteFile(string path)
    {
        if (!File.Exists(path))
            return;
        Log.Info("Delete file path = {0}", path);
        File.Delete(path);
    }

    public static void DeleteDir(string path)
    {
        if (!Directory.Exists(path))
            return;
        Log.Info("Delete directory path = {0}", path);
        Directory.Delete(path, recursive: true);
    }
}
