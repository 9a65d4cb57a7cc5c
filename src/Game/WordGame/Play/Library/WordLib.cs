/*
 * Gives a word library its version number, settable only at creation.
 */
namespace Qorvel.WordGame.Play.Library;

public class WordLib
{
    public int wordVersion { get; init; }
}
