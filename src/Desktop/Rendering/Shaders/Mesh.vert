// All lighting is done here, once a corner; a pixel only chooses between its colour in sun and in shade.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec3 aGlowSwayBone;

uniform mat4 uToWorld[BONES];
uniform mat4 uToClip;
uniform mat4 uToShadow;
uniform float uShadowTexel;
uniform vec3 uToSun;
uniform vec3 uSun;
uniform vec3 uShade;
uniform vec4 uTint;
uniform float uTime;

out vec3 vShaded;
out vec3 vSunlight;
out vec3 vShadow;
#ifdef SEE_THROUGH
out float vAlpha;
#endif
#ifdef WATER
out vec3 vPlaceAndShore;
#endif

void main() {
#if BONES > 1
    mat4 toWorld = uToWorld[int(aGlowSwayBone.z)];
#else
    mat4 toWorld = uToWorld[0];
#endif
    vec3 world = (toWorld * vec4(aPosition, 1)).xyz;
    vec3 normal = normalize(mat3(toWorld) * aNormal);

#ifdef WATER
    vPlaceAndShore = vec3(world.xz, aGlowSwayBone.y);
#elif BONES == 1
    float gust = uTime * 2.0 - world.x * 0.9 - world.z * 0.5;
    world += aGlowSwayBone.y * sin(gust) * vec3(0.45, 0.15, 0.9);
#endif

    // Level ground gets exactly uSun. Walls also catch some warm light thrown back by the ground.
    float facing = clamp(dot(normal, uToSun) / uToSun.y, 0.0, 1.12);
    float upright = 1.0 - abs(normal.y);
    vec3 ambient = uShade * (1.0 + 0.04 * normal.x - 0.06 * upright * vec3(0, 0.3, 1)) + (uSun - uShade) * 0.28 * min(1.0 - normal.y, 1.0);

    vec4 color = aColor * uTint;
    float glow = aGlowSwayBone.x;
    vShaded = color.rgb * mix(ambient, vec3(1), glow);
    vSunlight = color.rgb * (uSun - uShade) * facing * (1.0 - glow);
#ifdef SEE_THROUGH
    vAlpha = color.a;
#endif

    // Looked up a little off the surface, or a face would shadow itself in stripes.
    vShadow = (uToShadow * vec4(world + (normal * 2.4 + uToSun) * uShadowTexel, 1)).xyz * 0.5 + 0.5;
    gl_Position = uToClip * vec4(world, 1);
}
