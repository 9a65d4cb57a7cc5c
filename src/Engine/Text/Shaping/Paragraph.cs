namespace Qorvel.Engine.Text.Shaping;

/// <summary>The text between two line feeds, its clusters in the order in which they are read.</summary>
internal sealed record Paragraph(int Start, bool IsRightToLeft, Cluster[] Clusters);
