layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec4 inUvAndSurface;
layout(location = 3) in vec4 inColor;
layout(location = 4) in float inOutline;

void main()
{
    vec4 position = Model * vec4(inPosition, 1.0);
    vec3 normal = NormalModel * inNormal;
    normal *= inversesqrt(max(dot(normal, normal), 1e-30));
#ifdef OUTLINE
    float depth = min((ViewProjection * position).w, OutlineMaxDepth);
    position.xyz += normal * (inOutline * OutlineWidth * OutlinePerDepth * depth);
#endif
#ifdef BEND
    // The world curves down away from the camera. Only the picture bends: shadows and lights keep to the straight world.
    vec2 along = position.xz - BendOrigin.xz;
    gl_Position = ViewProjection * vec4(position.x, position.y - BendCurvature * dot(along, along), position.z, 1.0);
#else
    gl_Position = ViewProjection * position;
#endif

#ifndef DEPTH
    color = inColor;
#endif
#ifdef TEXTURED
    vec2 scaled = inUvAndSurface.xy * UvScale.xy + inUvAndSurface.zw * UvScale.zw;
    uv = vec2(scaled.x, 1.0 - scaled.y);
#endif
#if defined(OVERLAY) || defined(UNDERLAY) || defined(WIPE)
    meshPosition = inPosition;
    meshNormal = inNormal;
#endif
#ifdef GLOW
    worldPosition = position.xyz;
#endif
#ifndef FLAT
#if defined(BEND) && defined(BENDSHADE)
    // The bent surface's normal: the ground tilts away from the camera by the slope of the drop.
    vec3 slope = vec3(2.0 * BendCurvature * along.x, 0.0, 2.0 * BendCurvature * along.y);
    vec3 bent = normal + slope * normal.y;
    worldNormal = bent * inversesqrt(max(dot(bent, bent), 1e-30));
#else
    worldNormal = normal;
#endif
    // Looking the shadow up a little above the surface keeps a surface from shading itself.
    nearShadow = (ToNearShadow * vec4(position.xyz + normal * NearShadowLift, 1.0)).xyz;
    farShadow = (ToFarShadow * vec4(position.xyz + normal * FarShadowLift, 1.0)).xyz;
#endif
}
