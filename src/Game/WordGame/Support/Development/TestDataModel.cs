/*
 * Carries two strings that compare by value, each with a default.
 */
namespace Qorvel.WordGame.Support.Development;

public sealed record TestDataModel(string userid = "test-user", string userData = "test-data");
