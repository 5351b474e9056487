/*
 * Copies a folder tree by calling itself for each subfolder, merging into whatever the destination
 * already holds. Files there that the source lacks stay, and the exclusion list applies to files,
 * not folders.
 */
namespace BrelmotFramework.Runtime;

public static partial class Utility
{
    public static class File
    {
        /// <summary>Copies a folder with all below it.</summary>
        /// <param name="excludeExtensions">Extensions to leave out, each with its dot.</param>
        public static void CopyFileOrDirectory(
            string srcPath,
            string dstPath,
            string[]? excludeExtensions = null,
            bool overwrite = true
        )
        {
            Directory.CreateDirectory(dstPath);
            foreach (var entry in new DirectoryInfo(srcPath).GetFileSystemInfos())
            {
                var target = Path.Combine(dstPath, entry.Name);
                // Extensions match by exact case. With overwrite off, an existing target is
                // skipped beforehand, as CopyTo would throw.
                if (entry is not FileInfo file)
                    CopyFileOrDirectory(entry.FullName, target, excludeExtensions, overwrite);
                else if (excludeExtensions?.Contains(file.Extension) != true && (overwrite || !Path.Exists(target)))
                    file.CopyTo(target, overwrite);
            }
        }
    }
}
