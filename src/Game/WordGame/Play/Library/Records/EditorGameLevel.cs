/*
 * Carries one level's word, answers and layout as raw text.
 */
namespace Qorvel.WordGame.Play.Library.Records;

public sealed record EditorGameLevel(string word, string answers, string validWords, string answerLayout, int StarTag);
