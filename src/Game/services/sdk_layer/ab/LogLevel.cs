/*
 * Orders log detail from least to most; HardAB.Log compares these numerically.
 */
namespace VemboSDK;

public enum LogLevel { None, Critical, Important, All }
