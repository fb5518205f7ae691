/*
 * Names the build flavours that SpecialBuildManager tests for, with PRODUCTION as zero so that an
 * unset field means production.
 */
namespace Gigglewick.Game.Services;

public enum BuildType { PRODUCTION = 0, BRENK_MARKETING = 10, BRENK_QA = 11 }
