/*
 * Pairs a sprite with its cell type; the default value has a null sprite.
 */
namespace Qorvel.WordGame.Play.Cells;

public readonly record struct CellTextureData(Sprite CellTexture, int CellType);
