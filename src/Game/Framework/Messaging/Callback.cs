/*
 * Gives messages of zero to four arguments a delegate type, which CMessenger compares as their
 * signature.
 */
namespace Qorvel.Framework.Messaging;

public delegate void Callback();

public delegate void Callback<T1>(T1 value1);

public delegate void Callback<T1, T2>(T1 value1, T2 value2);

public delegate void Callback<T1, T2, T3>(T1 value1, T2 value2, T3 value3);

public delegate void Callback<T1, T2, T3, T4>(T1 value1, T2 value2, T3 value3, T4 value4);
