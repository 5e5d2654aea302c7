uniform sampler2D uTexture;

in vec2 vTexel;
flat in vec4 vColor;

out vec4 pixel;

void main() {
    pixel = texture(uTexture, vTexel) * vColor;
}
