/*
 * Groups the shipped pictures by the name of their folder and makes one sheet per group.
 */
using Pelmira.Desktop;

namespace Pelmira.Lab;

/// <summary>A contact sheet for each folder of pictures.</summary>
public sealed class PictureShots : IShotSource
{
    private const int SheetWidth = 1560;

    /// <summary>
    /// Twenty pictures give the root of 28, rounded up to 6 columns, and so cells of 260 by 208.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
        from file in PictureCatalog.Shipped.Files
        group PictureCatalog.NameOf(file) by Path.GetFileName(Path.GetDirectoryName(file)) into folder
        let columns = Math.Clamp((int)Math.Ceiling(Math.Sqrt(folder.Count() * 1.4)), 3, 12)
        select Shot.Sheet($"pictures-{folder.Key}", folder.Select(Cell.OfPicture), columns, SheetWidth / columns, SheetWidth / columns * 4 / 5);
}
