/*
 * Carries an answer that has no fields, so any two values are equal.
 */
namespace Qorvel.Protocol;

public readonly record struct LoginResult;
