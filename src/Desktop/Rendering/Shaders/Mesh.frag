uniform sampler2DShadow uShadows;
uniform float uTime;

in vec3 vShaded;
in vec3 vSunlight;
in vec3 vShadow;
#ifdef SEE_THROUGH
in float vAlpha;
#endif
#ifdef WATER
in vec3 vPlaceAndShore;
#endif

out vec4 pixel;

float sunshine() {
#ifdef SOFT
    const vec3 a = vec3(1.15, 0.45, 0) / SHADOW_SIZE;
    const vec3 b = vec3(-0.45, 1.15, 0) / SHADOW_SIZE;
    return 0.25 * (texture(uShadows, vShadow + a) + texture(uShadows, vShadow - a)
        + texture(uShadows, vShadow + b) + texture(uShadows, vShadow - b));
#else
    return texture(uShadows, vShadow);
#endif
}

#ifdef WATER
// Four waves from -1 to 1, far cheaper than sines on a software rasteriser.
vec4 waves(vec4 turns) {
    vec4 x = fract(turns) * 2.0 - 1.0;
    return 4.0 * x * (1.0 - abs(x));
}

vec3 ripple(vec3 color) {
    vec2 p = vPlaceAndShore.xy;
    float shore = vPlaceAndShore.z;
    vec4 swell = waves(p.x * vec4(0.043, -0.021, 0.071, 0.113) + p.y * vec4(0.017, 0.059, -0.047, 0.131)
        + uTime * vec4(0.05, 0.07, -0.06, 0.11));
    vec4 chop = waves(p.x * vec4(-0.19, 0.13, -0.05, 0) + p.y * vec4(0.21, 0.16, 0.23, 0)
        + swell.yzxw * vec4(0.3, 0.3, 0.4, 0.09) + uTime * vec4(0.16, 0.06, -0.1, -0.22) + vec4(0, 0, 0, shore * 2.2));

    color *= 1.0 + 0.03 * (swell.x + swell.y) + 0.05 * smoothstep(0.3, 0.6, chop.z + 0.6 * swell.z);
    float crest = smoothstep(0.9, 1.0, chop.x - 0.3 * (1.0 - chop.y) + 0.1 * swell.x);
    float breaker = smoothstep(0.72, 0.9, chop.w) * smoothstep(0.25, 0.8, shore);
    float edge = smoothstep(0.84, 0.87, shore + 0.05 * (swell.w + swell.z) * shore);
    vec3 foam = min(color + 0.62, 1.0);
    return mix(color, foam, max(max(0.45 * crest, 0.7 * breaker), edge));
}
#endif

void main() {
    vec3 color = vShaded + vSunlight * sunshine();
#ifdef WATER
    color = ripple(color);
#endif
#ifdef SEE_THROUGH
    pixel = vec4(color * vAlpha, vAlpha);
#else
    pixel = vec4(color, 1);
#endif
}
