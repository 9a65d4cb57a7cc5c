/*
 * Holds one progress figure and prints it alike in every culture, such as "Progress = 0.5".
 */
using System.Globalization;

namespace Qorvel.Framework.ResourceManagement.Bundles;

public readonly record struct StDownloadProgressData(float TotalProgress)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"Progress = {TotalProgress}");
}
