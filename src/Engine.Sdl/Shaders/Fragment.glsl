#ifdef DEPTH
void main() { }
#else

uniform sampler2D Pattern;
uniform sampler2D Mask;
uniform sampler2DShadow Shadows;

out vec4 pixel;

const vec3 OutlineTone = vec3(0.42, 0.34, 0.44);

#ifdef UNDERLAY
uniform sampler2D UnderlayMask;
#endif

#if defined(OVERLAY) || defined(UNDERLAY)
float maskCover(sampler2D mask, float scale)
{
    vec3 at = meshPosition * scale * vec3(1.0, -1.0, 1.0) + 0.5;
    // The view from the front is favoured, so that a face shows the mask much as it was painted.
    vec3 facing = meshNormal * meshNormal * vec3(1.0, 1.0, 1.8);
    facing *= facing;
    facing *= facing;
    facing *= facing;
    vec3 cover = vec3(texture(mask, at.zy).r, texture(mask, at.xz).r, texture(mask, at.xy).r);
    return dot(cover, facing) / (facing.x + facing.y + facing.z);
}
#endif

#ifdef OVERLAY
// The overlay's colour as a tinge: its brightest channel at 1.
vec3 tinge() { return Overlay.rgb / max(max(Overlay.r, max(Overlay.g, Overlay.b)), 1e-4); }

// Soaked cloth keeps its own hue, only deeper and darker, with a little of the liquid's tinge. Adding to a colour a share of its
// difference from its own grey keeps the hue, so orange stays orange and never goes brown.
vec3 soaked(vec3 dry, float depth)
{
    float grey = dot(dry, vec3(0.3, 0.59, 0.11));
    vec3 deeper = max(mix(vec3(grey), dry, 1.0 + 0.45 * depth), 0.0) * (1.0 - 0.34 * depth);
    return deeper * mix(vec3(1.0), tinge(), 0.18 * depth);
}
#endif

float glossiness = 0.0;
vec3 sheenTint = vec3(1.0);

vec4 surfaceColor()
{
    vec4 surface = BaseColor;
#ifdef TEXTURED
    vec4 texel = texture(Pattern, uv) * (1.0 - PatternFade);
    float ground = (1.0 - texel.a) * GroundOpacity;
    float cover = texel.a + ground;
    surface = vec4((texel.rgb * PatternColor.rgb + surface.rgb * ground) / max(cover, 1e-4), surface.a * cover);
#endif
#ifdef WIPE
    float ripple = sin(meshPosition.z / WipeSoftness * 0.8) * WipeSoftness * 0.6;
    surface = mix(WipeColor, surface, smoothstep(-WipeSoftness, WipeSoftness, meshPosition.x + ripple - WipeEdge));
#endif
#ifdef UNDERLAY
    float coated = maskCover(UnderlayMask, UnderlayScale) * Underlay.a;
    surface.rgb = mix(surface.rgb, Underlay.rgb, coated);
    glossiness = coated * UnderlayGloss;
#endif
#ifdef OVERLAY
    float overlaid = maskCover(Mask, OverlayScale) * Overlay.a;
    // A soaking deepens whatever he wears, paint and all, and its shine is cool; anything else covers it.
    if (OverlaySoaks > 0.0)
    {
        surface.rgb = mix(surface.rgb, soaked(surface.rgb, OverlaySoaks), overlaid);
        glossiness = max(glossiness, overlaid * OverlayGloss);
        sheenTint = mix(vec3(1.0), tinge(), 0.3 * overlaid);
    }
    else
    {
        surface.rgb = mix(surface.rgb, Overlay.rgb, overlaid);
        glossiness = mix(glossiness, OverlayGloss, overlaid);
    }
#endif
    return surface * color;
}

#ifndef FLAT
// The map holds a fine picture of the subject's surroundings on its left and a coarse, wide one on its right.
float sunlight()
{
    bool isNear = max(abs(nearShadow.x), abs(nearShadow.y)) < 0.99;
    vec3 at = isNear ? nearShadow : farShadow;
    float beyond = smoothstep(0.85, 0.99, max(abs(farShadow.x), abs(farShadow.y)));
    at = at * vec3(0.25, 0.5, 0.5) + vec3(isNear ? 0.25 : 0.75, 0.5, 0.5);
    vec3 across = vec3(0.35 * ShadowTexel, 0.0, 0.0);
    vec3 up = vec3(0.0, 0.7 * ShadowTexel, 0.0);
    float open = (textureLod(Shadows, at - across - up, 0.0) + textureLod(Shadows, at + across + up, 0.0)) * 0.5;
    // Look-ups are half of a software driver's work, and only a shadow's edge needs all four.
    if (abs(open - 0.5) < ShadowEdge)
        open = open * 0.5 + (textureLod(Shadows, at + across - up, 0.0) + textureLod(Shadows, at - across + up, 0.0)) * 0.25;
    return max(open, beyond);
}
#endif

void main()
{
    vec4 surface = surfaceColor();
#ifdef CUTOUT
    if (surface.a < 0.5) discard;
#endif
#ifdef OUTLINE
    vec3 shown = surface.rgb * OutlineTone;
#elif defined(UNLIT)
    vec3 shown = surface.rgb;
#else
    vec3 normal = normalize(gl_FrontFacing ? worldNormal : -worldNormal);
    float lit = smoothstep(0.0, 0.45, dot(normal, ToSun)) * SunStrength;
    if (lit > 0.0) lit *= sunlight();
    vec3 ambient = mix(GroundAmbient, SkyAmbient, normal.y * 0.5 + 0.5) * ShadowTint;
    float gleam = max(dot(normal, Halfway) * 16.0 - 15.0, 0.0);
    vec3 shown = surface.rgb * mix(ambient, SunColor, lit) + 0.13 * gleam * gleam * gleam * lit;
    // What is wet or gooey shines: a broad sheen and a sharp spot, which also show a little in the shade.
    if (glossiness > 0.0)
    {
        float facing = max(dot(normal, Halfway), 0.0);
        float sheen = pow(facing, 12.0) * 0.35 + pow(facing, 90.0) * 0.9;
        shown += glossiness * sheen * (0.35 + 0.65 * lit) * sheenTint;
    }
#endif

#ifdef GLOW
    vec3 toLamp = LampPosition - worldPosition;
    float lamp = smoothstep(0.0, 1.0, 1.0 - length(toLamp) / LampRange);
#ifdef OUTLINE
    lamp *= 0.3;
    shown = shown * RoomTint + Emission * OutlineTone;
#else
#ifndef UNLIT
    lamp *= 0.65 + 0.35 * dot(normal, toLamp) / max(length(toLamp), 1e-4);
#endif
    shown = shown * RoomTint + Emission;
#endif
    shown += surface.rgb * LampColor * lamp;
#endif
    pixel = vec4(min(shown, 1.0) * surface.a, surface.a);
}
#endif
